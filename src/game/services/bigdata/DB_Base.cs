namespace Rotwick.Game;

/// <summary>What every analytics record says. It is filled when it is made; the field names are the wire's.</summary>
public abstract class DB_Base(string eventName)
{
    public readonly string Event = eventName;
    public readonly string data_ver = "1.10";
    public readonly string server_ts = DateTimeUtil.Instance.GetTimeStampStr(true);
    public readonly string client_ip = UDPBroadcaster.GetLocalIPAddress();
    public readonly string is_test = "regular";
    public readonly QPGame game = new();
    public readonly QPAgent agent = new();
    public readonly QPDevice device = new();
}
