/*
 * Reports level starts and completions, each with optional name and value pairs.
 */
namespace Velmoria.Engine;

public interface IAnalytics
{
    void LevelStart(int level, params (string Name, string Value)[] parameters);

    void LevelComplete(int level, params (string Name, string Value)[] parameters);
}
