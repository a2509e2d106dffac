namespace Velmoria.Engine;

/// <summary>Asks the player to rate the game in its store.</summary>
public interface IRatingPrompt
{
    void Show();
}
