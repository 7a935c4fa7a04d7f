using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Screens.Summary.Puzzle;

/// <summary>A jigsaw piece that lies face down over its part of the picture until it is collected.</summary>
public sealed class PuzzlePiece : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The piece's edge, in fractions of the picture from its lower left corner.</summary>
    public Vec2[] Outline = [];

    /// <summary>Shows the piece's own part of the picture, with a bright edge.</summary>
    public void TurnUp(Sprite? picture)
    {
        if (picture is not null)
            Node.Get<Image>().Sprite = picture.Cut(Outline);
        Node["Edge"].Show();
    }

    /// <summary>Melts into the picture beneath.</summary>
    public void SnapIn(Sprite? picture)
    {
        TurnUp(picture);
        ZVPCD.PlaySound(SoundType.daub_events);
        Node["Sparks"].Show();
        Node.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Then(Node.Hide);
    }
}
