using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Effects.Sprites;

namespace Pellora.Game.Bingo.Views.Common;

/// <summary>Builds a coin that turns by frame animation.</summary>
public static class CoinSpin
{
    private const float FrameSeconds = 0.05f;

    private static readonly float[] Breadths = [0.85f, 0.5f, 0.15f, 0.5f, 0.85f, 1];

    /// <summary>A coin that shows <paramref name="resting"/> until it is played, and then its turning face.</summary>
    public static Node Build(string name, Sprite resting, Sprite face, float side) =>
        Kit.Icon(name, resting, side).With(new SpriteAnimaiton
        {
            sprites = [resting, .. Breadths.Select(breadth => Narrowed(face, breadth))],
            speech = FrameSeconds,
            playType = SpriteAnimaiton.PlayType.Loop,
            noPlayIsHidden = false,
        });

    private static Collage Narrowed(Sprite face, float breadth) =>
        new(face.Name, face.Size, new Cutout(face, Vec2.Zero, face.Size * new Vec2(breadth, 1)));
}
