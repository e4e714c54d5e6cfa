namespace Rotwick.Engine;

/// <summary>The steps of honour whose reward is claimed.</summary>
public sealed class ReceivedHonorLevelaward
{
    public List<int> receivedHonorLevelaward = [];
}
