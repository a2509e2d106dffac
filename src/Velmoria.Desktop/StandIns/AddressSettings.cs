/*
 * Reads the optional address file and lets through only https addresses; a missing, unreadable or
 * malformed file yields the default Addresses, so starting up doesn't depend on it.
 */
using System.Text.Json;

namespace Velmoria.Desktop;

/// <summary>Reads <c>{ "PromoHost": "https://…", "StorePage": "https://…" }</c> from the data folder, if it is there.</summary>
public static class AddressSettings
{
    public const string FileName = "Addresses.json";

    public static Addresses Read(string dataFolder)
    {
        string path = Path.Join(dataFolder, FileName);
        try
        {
            // A file holding just the JSON null also gives the defaults. The two addresses are
            // checked separately, so a bad one doesn't cost the other.
            return File.Exists(path) && JsonSerializer.Deserialize<Addresses>(File.ReadAllText(path)) is { } set
                ? new(Accepted(set.PromoHost), Accepted(set.StorePage))
                : new();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFailure(error))
        {
            Log.Warning($"{path} is ignored: {error.Message}");
            return new();
        }
    }

    static string Accepted(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return "";
        if (HttpsOnlyWeb.Parse(address) != null)
            return address;
        Log.Warning($"{FileName}: \"{address}\" is not an https address, and is ignored.");
        return "";
    }
}
