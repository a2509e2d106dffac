namespace Velmoria.Gameplay;

/// <summary>The way to everything outside the game: the game service, adverts, promos and the store.</summary>
public sealed partial class Services
{
    /// <summary>The resource that gives the log on screen its look.</summary>
    public const string LogStyle = "TextStyles/Log";

    static Label? logLabel;

    public static bool showLogOnScreen;
    public static bool showLogInConsole = true;
    public static string logData = "";
    public static bool inited;
    public static Promo coverPromo = NewPromo();
    public static Promo moreGamesPromo = NewPromo();

    public static void init()
    {
        if (inited)
            return;
        Platform.GameService.Activate(debugLog: true);
        log("Services init!");
        inited = true;
        PlayerSave.init();
        if (PlayerSave.current.useGameServices == GameServicesState.GoolgePlayHasLoggedIn)
            loginGooglePlay();
    }

    /// <summary>Called every frame. No service needs polling at present.</summary>
    public static void update() { }

    public static void openVM1Link() => Platform.Web.Open(Platform.Addresses.StorePage);

    public static void log(string line)
    {
        if (showLogOnScreen)
            logData += line + "\n";
        if (showLogInConsole)
            Log.Info(line);
    }

    public static void onGUI()
    {
        if (!showLogOnScreen)
            return;
        if (!logLabel.Exists() && Resources.Load<TextStyle>(LogStyle) is { } style)
            logLabel = Canvas.Create("Log", order: int.MaxValue).Node.Add(new Label(style));
        logLabel?.Text = logData;
    }

    static Promo NewPromo() =>
        Platform.Addresses.PromoHost.TrimEnd('/') is { Length: > 0 } host
            ? new($"{host}/internal/test2/promo.jpg", $"{host}/internal/test2/promo.txt")
            : new("", "");
}
