/*
 * Loads each project's assembly by name and fails if a direct reference matches that row's
 * forbidden pattern.
 */
using System.Reflection;

namespace Velmoria.Workshop.Tests;

public class LayeringTests
{
    /// <summary>
    /// The patterns match anywhere in a name, so Velmoria alone bars Velmoria.Gameplay and
    /// Velmoria.Desktop alike.
    /// </summary>
    [Theory]
    [InlineData("Velmoria.Engine", "SDL|Silk|Velmoria")]
    [InlineData("Velmoria.Gameplay", "SDL|Silk|Velmoria.Desktop|Velmoria.Content")]
    [InlineData("Velmoria.Content", "SDL|Silk|Velmoria.Desktop")]
    [InlineData("Velmoria.Desktop", "Velmoria.Gameplay|Velmoria.Content")]
    public void References_run_one_way(string project, string forbidden) =>
        Assert.All(
            Assembly.Load(project).GetReferencedAssemblies(),
            reference => Assert.DoesNotMatch(forbidden, reference.Name)
        );
}
