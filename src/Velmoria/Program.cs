/*
 * Parses the command line, claims the data folder, installs the services, and only then lets the
 * host build the stage, the content and the first scene.
 */
using Velmoria.Content;
using Velmoria.Desktop;

const string FirstScene = "Boot";

Options options;
try
{
    options = Options.Parse(args);
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message}\n{Options.Usage}");
    return 2;
}
if (options.Help || options.Version)
{
    Console.WriteLine(options.Help ? Options.Usage : $"Velmoria {Platform.Version}");
    return 0;
}

using FolderClaim? claim = FolderClaim.Take(options.DataFolder);
// Exit code 1 means the folder is taken, 2 a wrong command line, and 0 that help or version was
// shown.
if (claim == null)
{
    Console.Error.WriteLine(FolderClaim.InUse(options.DataFolder));
    return 1;
}
using var log = new LogFile(options.DataFolder);
PhoneServices.Install(options.DataFolder);
Platform.Ar = options.Room ? new SimulatedRoom() : new SimulatedFace();
return Host.Run(
    options.Size,
    () =>
    {
        Stage.Reset(Random.Shared.Next());
        GameContent.Install();
        Scenes.Load(FirstScene);
    }
);
