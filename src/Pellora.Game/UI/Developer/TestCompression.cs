namespace Pellora.Game.UI.Developer;

/// <summary>An empty component, for a developer to try things in.</summary>
public sealed class TestCompression : Component;
