namespace Pellora.Game.Services.Ads.Widgets;

/// <summary>Whether there is a rewarded video to watch.</summary>
public enum VideoState
{
    None,
    LoadFinish,
    Loading,
    NoVideo,
}
