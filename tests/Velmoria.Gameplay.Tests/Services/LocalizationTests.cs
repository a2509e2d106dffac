/*
 * Checks how language files are parsed and how %key% marks in texts are replaced. English is
 * registered for each test and fills in whatever the system language lacks, including when that
 * language's file cannot be parsed.
 */
using System.Text;

namespace Velmoria.Gameplay.Tests;

public sealed class LocalizationTests : ServiceTest
{
    const string English = """
        owl: "old"

        o wl : ignored "Hoo!" ignored
        poem: "one!\nt+wo!\nthree!\nfour"
        quote: "\"\\"
        """;

    public LocalizationTests() => Resources.Register("Languages/English", () => English);

    /// <summary>
    /// The later owl entry wins, and the space in its key is dropped. A ! takes the first line of a
    /// value and $ the second and third, and # strips the exclamation marks from the values after
    /// it. An unclosed % cuts off the rest.
    /// </summary>
    [Theory]
    [InlineData("%owl%!", "Hoo!!")]
    [InlineData("%quote%", "\"\\")]
    [InlineData("%!poem% %owl%", "one! Hoo!")]
    [InlineData("%$poem%|%$owl%|", "two three!||")]
    [InlineData("%owl% #%owl% %owl%", "Hoo! Hoo Hoo")]
    [InlineData("%missing% %%", "%% %%")]
    [InlineData("100% sure", "100")]
    public void KeysAndTheirModifiers(string text, string expected)
    {
        Localization.init();
        Assert.Equal(expected, Localization.translate(text));
    }

    [Theory]
    [InlineData("owl: \"Huhu\"\r\n", "Huhu", 0)]
    [InlineData(null, "Hoo!", 0)]
    [InlineData("owl: \"open", "Hoo!", 0)]
    [InlineData("word\nowl: \"Huhu\"", "Hoo!", 1)]
    [InlineData("owl: \"Hu\\\nhu\"\n\npoem: \"a\nb\"", "Hoo!", 4)]
    public void WhatALanguageLacksComesFromEnglish(string? german, string owl, int errorLine)
    {
        if (german != null)
            Resources.Register("Languages/German", () => german);
        Localization.init();
        Platform.SystemLanguage = "German";
        Label hidden = NewLabel(new Node("Panel") { Active = false }, "%owl% %!poem%");
        Localization.init();
        Localization.translateCurrentScene();
        Assert.Equal($"{owl} one!", hidden.Text);
        Assert.Equal(
            errorLine == 0 ? [] : [$"New line not expected at line {errorLine} in file German.yaml"],
            Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line)
        );
    }

    [Fact]
    public void AMutatedFileLoadsOrLogsOneError()
    {
        foreach (byte[] data in Mutations(Encoding.UTF8.GetBytes(English), 5000))
        {
            Logged.Clear();
            bool failed = Localization.parseYaml(Encoding.UTF8.GetString(data), "Broken") == null;
            Assert.Equal(failed ? 1 : 0, Logged.Count);
        }
    }
}
