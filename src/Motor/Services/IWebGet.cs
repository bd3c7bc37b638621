using System.Threading.Tasks;

namespace Motor.Services;

/// <summary>An HTTP GET that returns the body text; the task fails on any error.</summary>
public interface IWebGet
{
    Task<string> Get(string url);
}

public sealed class NoWebGet : IWebGet
{
    public Task<string> Get(string url) => Task.FromException<string>(new System.Net.Http.HttpRequestException("çevrimdışı"));
}
