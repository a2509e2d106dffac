using System.Text;

namespace Velmoria.Desktop;

/// <summary>A game service that needs no account: the earned achievements are lines of a file in the data folder.</summary>
public sealed class LocalProfile(string dataFolder) : IGameService
{
    public const string FileName = "Achievements.txt";

    readonly string path = Path.Join(dataFolder, FileName);
    string[] earned = [];
    bool signedIn;

    public event Action<IReadOnlyList<string>>? ListRequested;

    public void Activate(bool debugLog)
    {
        if (debugLog)
            Log.Info($"Achievements are kept in {path}");
    }

    // A profile that can't be read refuses the sign-in, so that it is never overwritten with less than it holds.
    public void SignIn(Action<SignInStatus> done)
    {
        signedIn = Try(() => earned = File.Exists(path) ? File.ReadAllLines(path) : []);
        done(signedIn ? SignInStatus.Success : SignInStatus.InternalError);
    }

    public void ReportProgress(string achievement, double percent, Action<bool> done) =>
        done(signedIn && (percent < 100 || earned.Contains(achievement) || Try(() => Store([.. earned, achievement]))));

    public void ShowAchievements() => ListRequested?.Invoke(earned);

    static bool Try(Action useFile)
    {
        try
        {
            useFile();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            Log.Warning($"Achievements: {error.Message}");
            return false;
        }
    }

    void Store(string[] all)
    {
        SafeFile.Replace(path, stream => stream.Write(Encoding.UTF8.GetBytes(string.Join('\n', all) + "\n")));
        earned = all;
    }
}
