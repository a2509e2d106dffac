namespace Velmoria.Gameplay;

/// <summary>A picture and a link that advertise another game. Promo buttons show only for a valid one.</summary>
public sealed class Promo
{
    public bool valid;
    public IDisposable? imgRequest;
    public IDisposable? linksRequest;
    public Texture? img;
    public string link = "";

    public Promo(string imgURL, string linksURL)
    {
        if (imgURL == "" || linksURL == "")
            return;
        try
        {
            imgRequest = Platform.Web.Get(imgURL);
            linksRequest = Platform.Web.Get(linksURL);
        }
        catch (Exception error)
        {
            Log.Warning($"Promo request failed to start: {error.Message}");
            imgRequest?.Dispose();
            imgRequest = null;
        }
    }
}
