/*
 * Throws image pieces outwards from the node, each moving, turning, scaling and changing colour
 * over its own random lifetime. Play rolls a piece count, cuts the angle range into that many
 * slices and throws one piece into each. A landed piece is hidden and stacked in idlePieces, where
 * the next burst looks before it copies the template. With AutoPlay set at start, the scheduler
 * calls Play repeatedly until the component is gone.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.UI.Effects.Sprites;

/// <summary>Throws a burst of sprites from its node, spread evenly over an angle. Landed pieces are reused.</summary>
public sealed class SpriteExplode : Component
{
    private readonly Stack<Image> idlePieces = [];

    /// <summary>The hidden image that pieces are copied from.</summary>
    public Image? PieceTemplate { get; set; }

    public List<Sprite> Sprites { get; set; } = [];

    public Spread CountRange { get; set; } = (5, 10);

    public Spread DistanceRange { get; set; } = (50, 150);

    public Spread LifeTimeRange { get; set; } = (0.5f, 1);

    /// <summary>Degrees clockwise from straight up.</summary>
    public Spread AngleRange { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread RotationRange { get; set; } = (35, 45);

    public Color LiftStartColor { get; set; } = Color.White;

    public Color LiftEndColor { get; set; } = Color.White;

    public Curve? LiftColorCurve { get; set; }

    public Spread LiftStartSize { get; set; } = 1;

    public Spread LiftEndSize { get; set; } = 1;

    public Curve? LiftSizeCurve { get; set; }

    /// <summary>Bursts every <see cref="LoopInterval"/> seconds for as long as the node lives.</summary>
    public bool AutoPlay { get; set; }

    public float LoopInterval { get; set; } = 1;

    /// <summary>
    /// Does nothing without a template or sprites, so the modulo below never divides by zero.
    /// </summary>
    public void Play()
    {
        if (PieceTemplate is null || Sprites.Count == 0)
            return;

        int count = (int)MathF.Round(Roll(CountRange));
        Sprites.Confuse();
        for (int index = 0; index < count; index++)
        {
            // With 8 pieces over 0 to 360 a slice is 45 degrees, so piece 2 lands between 90 and
            // 135. A count of 0 never gets here to divide.
            float slice = (AngleRange.Max - AngleRange.Min) / count;
            float from = AngleRange.Min + index * slice;
            Throw(TakePiece(PieceTemplate, Sprites[index % Sprites.Count]), Roll((from, from + slice)));
        }
    }

    protected override void OnStart()
    {
        // Both settings are read only here; changing them later does not affect a loop already
        // scheduled.
        if (AutoPlay)
            SchudleManger.I.LoopSchudle(BurstAgain, LoopInterval, immediately: true);
    }

    private static float Roll(Spread range) => RandomHelper.Random(range.Min, range.Max);

    /// <summary>
    /// Without a curve progress stays linear; a curve value of 1.2 counts as 1.
    /// </summary>
    private static float Shaped(float progress, Curve? curve) => Math.Clamp(curve?.ValueAt(progress) ?? progress, 0, 1);

    private bool BurstAgain(float elapsed, int calls)
    {
        if (this.IsAlive())
            Play();
        return this.IsAlive();
    }

    private Image TakePiece(Image template, Sprite sprite)
    {
        if (!idlePieces.TryPop(out var piece))
            piece = PCF.CreateObj(template.Node, Node).Get<Image>();
        piece.Sprite = sprite;
        piece.Node.Show();
        piece.SetNativeSize();
        return piece;
    }

    private void Throw(Image piece, float angle)
    {
        var node = piece.Node;
        // Turns clockwise from up into the angle FromAngle takes: 0 becomes 90, and 90 becomes 0.
        var target = Vec2.FromAngle(90 - angle) * Roll(DistanceRange);
        float life = Roll(LifeTimeRange);
        var (startRotation, endRotation) = (node.Rotation, life * Roll(RotationRange));
        var (startScale, endScale) = (Roll(LiftStartSize), Roll(LiftEndSize));

        // Resets a reused piece at once, since it still has the position, scale and colour it
        // landed with.
        Pose(0);
        piece.Animate(0, 1, life, Pose).Then(() =>
        {
            // Only landed pieces go on the stack, so overlapping bursts cannot take one still in
            // flight.
            idlePieces.Push(piece);
            node.Hide();
        });

        void Pose(float progress)
        {
            node.LocalPosition = target * progress;
            node.Rotation = float.Lerp(startRotation, endRotation, progress);
            node.Scale = Vec2.One * float.Lerp(startScale, endScale, Shaped(progress, LiftSizeCurve));
            piece.Color = Color.Lerp(LiftStartColor, LiftEndColor, Shaped(progress, LiftColorCurve));
        }
    }
}
