namespace Velmoria.Engine;

public interface IWeb
{
    /// <summary>Starts a download, which ends when the result is disposed. Throws when it can't start.</summary>
    IDisposable Get(string url);

    /// <summary>Shows a page in the player's browser.</summary>
    void Open(string url);
}

/// <summary>Where the game may go on the web. An empty address is never visited, and its buttons don't show.</summary>
/// <param name="PromoHost">Serves the promo's picture and text, such as "https://example.org".</param>
/// <param name="StorePage">The store page of the sibling game.</param>
public sealed record Addresses(string PromoHost = "", string StorePage = "");
