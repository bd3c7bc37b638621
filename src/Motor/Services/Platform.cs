namespace Motor.Services;

/// <summary>Every outside service the game may use, handed to it in one piece.</summary>
public sealed class Platform
{
    public IAdverts Adverts { get; init; } = new NoAdverts();
    public IGamesService Games { get; init; } = new NoGamesService();
    public INotifications Notifications { get; init; } = new NoNotifications();
    public IShare Share { get; init; } = new NoShare();
    public IWebGet Web { get; init; } = new NoWebGet();
    public IUrlOpener Urls { get; init; } = new NoUrlOpener();
    public IReachability Network { get; init; } = new FixedReachability(NetworkReachability.NotReachable);
    public IAppControl App { get; init; } = new AppControl();
}
