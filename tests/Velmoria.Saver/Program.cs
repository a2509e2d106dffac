// Keeps the progress as the game does, for the tests to stop it in the middle: it takes the data folder and opens the
// log as the game does, says what the progress file held and what lies beside it, and then saves as many times as it
// is asked, each save with a higher count. The count is the play time, and the last block of the file is marked with
// it, so that a file made of two saves shows.
using Velmoria.Desktop;
using Velmoria.Gameplay;

string folder = args[0];
int saves = int.Parse(args[1]);
using FolderClaim? claim = FolderClaim.Take(folder);
if (claim == null)
{
    Console.Error.WriteLine(FolderClaim.InUse(folder));
    return 1;
}
using var log = new LogFile(folder);
PhoneServices.Install(folder);
PlayerSave.init();
PlayerSave save = PlayerSave.current;
long count = (long)save.playTime;
bool whole = save.secretIngredientsCollected.All(mark => mark == Mark(count));
int beside = Directory
    .GetFiles(folder, PlayerSave.SAVE_FILE_NAME + ".*", new EnumerationOptions { MatchType = MatchType.Simple })
    .Length;
Console.WriteLine($"loaded {count} {(whole ? "whole" : "mixed")}, {beside} beside it");
for (int i = 0; i < saves; i++)
{
    save.playTime = ++count;
    Array.Fill(save.secretIngredientsCollected, Mark(count));
    PlayerSave.flush();
    Console.WriteLine($"flushed {count}");
}
return 0;

static byte Mark(long count) => (byte)(count % 251);
