using SDL;

namespace Velmoria.Desktop;

/// <summary>The web, over https alone: the system's opener would run a program or show a file as readily as a page.</summary>
public sealed class HttpsOnlyWeb : IWeb
{
    const int LargestDownload = 4 << 20;

    public IDisposable Get(string url)
    {
        Uri address = Parse(url) ?? throw new ArgumentException($"\"{url}\" is not an https address.");
        var client = new HttpClient { MaxResponseContentBufferSize = LargestDownload };
        _ = client.GetAsync(address);
        return client;
    }

    public void Open(string url)
    {
        if (Parse(url) is not { } address || !SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Not opened: \"{url}\"");
    }

    internal static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme == Uri.UriSchemeHttps ? address : null;
}
