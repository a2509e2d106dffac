using System.Diagnostics;

namespace Velmoria.Desktop;

/// <summary>What stands in for a phone's services on a desktop. There are no adverts and no haptics.</summary>
public static class PhoneServices
{
    public static void Install(string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        var reports = new LoggedReports();
        Platform.DataFolder = dataFolder;
        Platform.RealTime = () => clock.Elapsed.TotalSeconds;
        Platform.GameService = new LocalProfile(dataFolder);
        Platform.Analytics = reports;
        Platform.RatingPrompt = reports;
        Platform.Addresses = AddressSettings.Read(dataFolder);
        Platform.Web = new HttpsOnlyWeb();
    }
}
