using System.Globalization;

namespace Corvane.Http;

/// <summary>Stands in for a game server that is not configured: the next poll answers with the device's time.</summary>
sealed class DeviceTimeRequest : HttpMethod
{
    public override void Execute() => IsExecuted = IsResponsed = true;

    public override void HandlerResponsed() =>
        Param.ResponseHandler?.Invoke(Time.WallClock.ToString(DateTimeUtil.TimeFormat, CultureInfo.InvariantCulture));
}
