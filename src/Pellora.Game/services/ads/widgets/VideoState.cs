namespace Pellora.Game.Services.Ads;

/// <summary>Whether there is a rewarded video to watch.</summary>
public enum VideoState
{
    None,
    LoadFinish,
    Loading,
    NoVideo,
}
