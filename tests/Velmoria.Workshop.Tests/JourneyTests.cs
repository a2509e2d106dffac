namespace Velmoria.Workshop.Tests;

/// <summary>The whole game on one progress file, through the workshop's own command line.</summary>
public class JourneyTests
{
    /// <summary>Some four minutes: half of it in one process, the rest after a restart in another.</summary>
    [Fact]
    public void The_whole_game_plays_through_on_one_progress_file_across_a_restart()
    {
        (bool passed, string output) = Runner.RunApart(["journey", "--seed", "6"]);
        Assert.True(passed, output);
        Assert.Contains("quit ok", output);
        Assert.Contains("journey ok scenes=33 gems=90 notes=30 ingredients=6 achievements=7", output);
    }

    /// <summary>A game kept with everything but one gem of the third cage and the achievement for all cages.</summary>
    [Theory]
    [InlineData("--part 2", "the level select shows 6 packs done and 89/90 gems, where play goes on at pack 4")]
    [InlineData(
        "--review",
        "lacks 1 of the 3 gems of level 3, 90/90 gems in the count, which says 89/90, achievementFinishAllCages"
    )]
    public void A_kept_game_that_is_not_as_the_journey_left_it_stops_it_with_what_is_wrong(string command, string why)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("velmoria-kept-");
        try
        {
            using (new Play(keptFolder: folder.FullName))
            {
                PlayerSave.finishAllProgress();
                PlayerSave.current.gemsCollected[2 * PlayerSave.GemsPerLevel + 1] = 0;
                PlayerSave.flush();
            }
            File.WriteAllLines(
                Path.Join(folder.FullName, Desktop.LocalProfile.FileName),
                [
                    Services.achievementFindAllGemsInOneLevel,
                    Services.achievementFindAllSecretNotes,
                    Services.achievementFindHiddenItem,
                    Services.achievementFindAllHiddenItems,
                    Services.achievementFinishSecretLevel,
                    Services.achievementFinishEpilogue,
                ]
            );
            (bool passed, string output) = Runner.RunApart([
                "journey",
                .. command.Split(' '),
                "--data-dir",
                folder.FullName,
            ]);
            Assert.False(passed, output);
            Assert.Contains(why, output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
