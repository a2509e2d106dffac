namespace Velmoria.Gameplay;

public enum GameServicesState : uint
{
    /// <summary>The player has never been asked.</summary>
    Undefined,
    GoolgePlayHasLoggedIn,
    GoolgePlayDeclinedToLogin,
}
