using Velmoria.Desktop;
using Velmoria.Workshop;

try
{
    if (args is not ["view", ..])
        throw new UsageException("Name a verb.");
    View.Run(new(args[1..]));
    return 0;
}
catch (UsageException wrong)
{
    Console.Error.WriteLine($"{wrong.Message}\nUsage: ./workshop {View.Usage}");
    return 2;
}
