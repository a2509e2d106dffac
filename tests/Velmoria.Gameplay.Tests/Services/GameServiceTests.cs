/*
 * Checks sign-in, achievements and promo requests against a fake game service that records what is
 * reported to it. Restart stands for closing and reopening the game, so what still holds after it
 * was saved. Services.init then picks up the saved choice without another call to loginGooglePlay.
 */
namespace Velmoria.Gameplay.Tests;

public sealed class GameServiceTests : ServiceTest
{
    readonly FakeService service = new();

    public GameServiceTests() => Platform.GameService = service;

    [Fact]
    public void AchievementsAreReportedWhileSignedInEvenAfterARestart()
    {
        Services.init();
        Services.saveAchievement("too early");
        Services.loginGooglePlay();
        Services.saveAchievement("first");
        Restart();
        Services.init();
        Services.saveAchievement("second");
        Services.logout();
        Services.saveAchievement("signed out");
        Restart();
        Services.init();
        Services.saveAchievement("still signed out");
        Assert.Equal(["first", "second"], service.Reported);
    }

    [Fact]
    public void ACancelledSignInIsRememberedAsDeclined()
    {
        service.Answer = SignInStatus.Canceled;
        Services.loginGooglePlay();
        Services.saveAchievement("lost");
        Restart();
        // Read after the restart, so the refusal has been saved and not only held in memory.
        Assert.Equal(GameServicesState.GoolgePlayDeclinedToLogin, PlayerSave.current.useGameServices);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Line.EndsWith(": Canceled"));
        Assert.Empty(service.Reported);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("https://example.org/promo", 1)]
    public void APromoAsksOnlyAnAddressThatIsSetAndSurvivesARefusal(string address, int refusals)
    {
        // The promo is invalid in both cases. The refusal count tells them apart: a request that
        // was tried logs one failure to start.
        Assert.False(new Promo(address, address).valid);
        Assert.Equal(refusals, Logged.Count(entry => entry.Line.StartsWith("Promo request failed to start: ")));
    }

    sealed class FakeService : IGameService
    {
        public event Action<IReadOnlyList<string>>? ListRequested;

        public SignInStatus Answer { get; set; }
        public List<string> Reported { get; } = [];

        public void Activate(bool debugLog) { }

        /// <summary>
        /// Answers before returning, so the tests can go on right after loginGooglePlay without
        /// waiting.
        /// </summary>
        public void SignIn(Action<SignInStatus> done) => done(Answer);

        public void ReportProgress(string achievement, double percent, Action<bool> done) => Reported.Add(achievement);

        public void ShowAchievements() => ListRequested?.Invoke(Reported);
    }
}
