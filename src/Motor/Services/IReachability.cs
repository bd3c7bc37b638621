namespace Motor.Services;

public enum NetworkReachability { NotReachable, ViaCarrier, ViaLocalArea }

/// <summary>Whether the machine has any network.</summary>
public interface IReachability
{
    NetworkReachability Reachability { get; }
}

public sealed class FixedReachability(NetworkReachability value) : IReachability
{
    public NetworkReachability Reachability { get; set; } = value;
}
