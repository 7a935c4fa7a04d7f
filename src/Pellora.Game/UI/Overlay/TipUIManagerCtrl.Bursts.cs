using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.UI.Overlay;

// Bursts: copies of an icon that fly, one after the other, from where a reward arose to where it is counted.
public sealed partial class TipUIManagerCtrl
{
    private const float FlyScaleSeconds = 1;

    /// <summary>A curved flight bows out by at least this share of its length.</summary>
    private const float LeastBow = 1f / 3;

    public void MultipleFlyObj(FlyObjType type, Vec2 startPos, Vec2 endPos, int count, Action? finish = null) =>
        MultipleFlyObj(new() { objType = type, startPos = startPos, endPos = endPos, count = count, finish = finish });

    public void MultipleFlyObj(FlyObjType type, Vec2 startPos, Vec2 endPos, int count, Action<int, Node> perStart) =>
        MultipleFlyObj(
            new() { objType = type, startPos = startPos, endPos = endPos, count = count, perStart = perStart });

    public void MultipleFlyObj(Node template, Vec2 startPos, Vec2 endPos, int count, Action? finish = null) =>
        MultipleFlyObj(
            new() { flyTemplate = template, startPos = startPos, endPos = endPos, count = count, finish = finish });

    public void MultipleFlyObjScale(
        Node template, Vec2 startPos, Vec2 endPos, int count, float endScale, Action? finish = null) =>
        MultipleFlyObj(new()
        {
            flyTemplate = template,
            startPos = startPos,
            endPos = endPos,
            count = count,
            perStart = (_, copy) => copy.ScaleTo(endScale, FlyScaleSeconds),
            finish = finish,
        });

    /// <summary>Without a template nothing flies and no callback runs.</summary>
    public void MultipleFlyObj(MultipleFlyData flyData)
    {
        if ((flyData.flyTemplate ?? _mulitpFlyObjs.Find($"{flyData.objType}")) is not { } template)
            return;

        var burst = this.Sequence();
        foreach (int index in Enumerable.Range(0, Math.Max(Math.Min(flyData.count, flyData.maxCount), 0)))
            burst.Call(() => Launch(template, index, flyData)).Wait(flyData.interval);
        burst.Wait(flyData.time).Call(() => flyData.finish.SafeInvoke(Util.LogException));
    }

    public void DoFlyObjFly(Node flyObj, MultipleFlyData flyData, Action? arrived)
    {
        var (start, end) = (flyObj.Position, flyData.endPos);
        var distance = end - start;
        var minorAxis = Math.Abs(distance.X) < Math.Abs(distance.Y) ? Vec2.Right : Vec2.Up;
        float across = Vec2.Dot(distance, minorAxis);
        var along = distance - minorAxis * across;

        switch (flyData.moveType)
        {
            case FlyMoveType.Line:
                flyObj.MoveTo(end, flyData.time).Then(arrived);
                break;
            case FlyMoveType.Curve:
                Fly(t => along * Ease.OutQuad.At(t) + minorAxis * (across * Ease.InOutBack.At(t)));
                break;
            default:
                float bow = Math.Max(Math.Abs(across), along.Length * LeastBow) * (across < 0 ? -1 : 1);
                Fly(t => along * t + minorAxis * (float)MathHelper.BezierCurve(0, bow, across, t));
                break;
        }

        void Fly(Func<float, Vec2> offsetAt) =>
            flyObj.Animate(0, 1, flyData.time, t => flyObj.Position = start + offsetAt(t))
                .Eased(Ease.Linear).Then(arrived);
    }

    private void Launch(Node template, int index, MultipleFlyData flyData)
    {
        // A screen's own icon goes with its screen, which may close in the middle of the burst.
        if (!template.IsAlive())
            return;

        var copy = PCF.CreateObj(template, _tempObj, flyData.startPos);
        copy.GetOrAddComponent<CanvasGroup>().TakesHits = false;
        flyData.perStart.SafeInvoke(index, copy, Util.LogException);
        DoFlyObjFly(copy, flyData, arrived: () =>
        {
            flyData.perFinish.SafeInvoke(index, copy, Util.LogException);
            if (flyData.isDestroy)
                copy.IfAlive()?.Destroy();
        });
    }

    /// <summary>One burst. Positions are in world space and times in seconds.</summary>
    public sealed class MultipleFlyData
    {
        /// <summary>What to copy; without it, the layer's own icon for <see cref="objType"/>.</summary>
        public Node? flyTemplate;

        public FlyObjType objType;
        public int count = 1;
        public int maxCount = 7;
        public float time = 1;
        public float interval = 0.2f;
        public Vec2 startPos;
        public Vec2 endPos;
        public bool isDestroy = true;
        public FlyMoveType moveType = FlyMoveType.Bezier;
        public Action<int, Node>? perStart;
        public Action<int, Node>? perFinish;

        /// <summary>Runs one interval after the last copy has arrived.</summary>
        public Action? finish;
    }
}
