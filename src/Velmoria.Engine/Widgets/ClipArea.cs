namespace Velmoria.Engine;

/// <summary>What lies outside this widget's rectangle, below it in the tree, is neither seen nor touched.</summary>
public sealed class ClipArea : Component;
