/*
 * Copies the video's current frame onto the screen image at each update, as long as Play was asked
 * for and the player itself reports that it is playing. On start it gives the screen its own mask
 * material and may begin playback. Pause and Stop end the copying.
 */
namespace Pellora.Game.UI.Effects.Sprites;

/// <summary>Shows a video on a raw image, cut to a mask if one is given.</summary>
public sealed class VideoImageCtrl : Component
{
    /// <summary>
    /// Play requested through this component. A player started elsewhere shows nothing here until
    /// Play is called.
    /// </summary>
    private bool isPlaying;

    public VideoPlayer? Video { get; set; }

    public RawImage? Screen { get; set; }

    public Material? MaskMaterial { get; set; }

    public Sprite? MaskTexture { get; set; }

    public bool IsAutoPlay { get; set; }

    public void Play()
    {
        isPlaying = Video is not null;
        if (Video is { IsPlaying: false })
            Video.Play();
    }

    public void Pause()
    {
        isPlaying = false;
        Video?.Pause();
    }

    public void Stop()
    {
        isPlaying = false;
        Video?.Stop();
    }

    protected override void OnStart()
    {
        if (MaskMaterial is not null && Screen is not null)
        {
            // Works on a copy, so that setting the mask below leaves the assigned MaskMaterial
            // unchanged.
            Screen.Material = MaskMaterial.Copy();
            if (MaskTexture is not null)
                Screen.Material.SetTexture(TextureMaskMaterial.Mask, MaskTexture);
        }

        if (IsAutoPlay)
            Play();
    }

    protected override void OnUpdate()
    {
        if (isPlaying && Video is { IsPlaying: true, Texture: { } frame })
            Screen?.Texture = frame;
    }
}
