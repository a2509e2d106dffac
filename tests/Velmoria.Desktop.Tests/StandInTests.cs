/*
 * Checks what LocalProfile and AddressSettings make of the files in a temporary folder, and that
 * HttpsOnlyWeb refuses plain http. Several LocalProfile objects on one folder stand for successive
 * runs of the game. SignedIn makes such a profile and signs it in, and Report turns the callback
 * of ReportProgress into a return value.
 */
namespace Velmoria.Desktop.Tests;

public sealed class StandInTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmoria").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AchievementsOutliveTheRunAndAreKeptOnce()
    {
        Assert.False(Report(new LocalProfile(folder), "before signing in"));
        LocalProfile first = SignedIn();
        Assert.True(Report(first, "gems") && Report(first, "gems"));
        Assert.True(Report(SignedIn(), "notes"));

        LocalProfile third = SignedIn();
        IReadOnlyList<string>? listed = null;
        third.ListRequested += earned => listed = earned;
        third.ShowAchievements();
        Assert.Equal(["gems", "notes"], listed);
    }

    [Fact]
    public void AnAchievementThatCouldNotBeStoredIsStoredWhenEarnedAgain()
    {
        LocalProfile profile = SignedIn();
        string path = Path.Join(folder, LocalProfile.FileName);
        // A directory under the file's name makes the write fail. The profile must not count gems
        // as stored after that, or the second report would leave no file to read.
        Directory.CreateDirectory(path);
        Assert.False(Report(profile, "gems"));
        Directory.Delete(path);
        Assert.True(Report(profile, "gems"));
        Assert.Equal(["gems"], File.ReadAllLines(path));
    }

    /// <summary>
    /// No file, an http or file address, and JSON that breaks off in the middle all give an empty
    /// address instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("""{ "StorePage": "https://example.org/game" }""", "https://example.org/game")]
    [InlineData("""{ "StorePage": "http://example.org", "PromoHost": null }""", "")]
    [InlineData("""{ "StorePage": "file:///bin/sh", "PromoHost": "/bin/sh" }""", "")]
    [InlineData("""{ "StorePage": """, "")]
    public void OnlyHttpsAddressesAreTakenFromTheSettings(string? settings, string storePage)
    {
        if (settings != null)
            File.WriteAllText(Path.Join(folder, AddressSettings.FileName), settings);
        Assert.Equal(new Addresses(StorePage: storePage), AddressSettings.Read(folder));
    }

    [Fact]
    public void NothingButHttpsIsRequested() =>
        Assert.Throws<ArgumentException>(() => new HttpsOnlyWeb().Get("http://example.org"));

    static bool Report(LocalProfile profile, string achievement)
    {
        // Stays false if the callback has not run by the time ReportProgress returns.
        bool saved = false;
        profile.ReportProgress(achievement, 100, result => saved = result);
        return saved;
    }

    LocalProfile SignedIn()
    {
        var profile = new LocalProfile(folder);
        profile.SignIn(status => Assert.Equal(SignInStatus.Success, status));
        return profile;
    }
}
