namespace Velmoria.Gameplay;

/// <summary>Marks the node that holds a scene's debug tools.</summary>
public sealed class DebugFeatures : Behaviour;
