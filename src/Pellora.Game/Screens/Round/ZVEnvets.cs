namespace Pellora.Game.Screens.Round;

/// <summary>What the settings screen tells a running round. Each message carries the switch's new value.</summary>
public enum ZVEnvets
{
    IsShowAutoSelectButton = 0,
    CardShowModelChange = 1,
}
