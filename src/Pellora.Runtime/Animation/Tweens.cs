namespace Pellora.Runtime.Animation;

/// <summary>
/// The tweens that the game asks for, each owned by the object it changes. The default ease is OutQuad.
/// </summary>
public static class Tweens
{
    extension(SceneObject owner)
    {
        public Sequence Sequence() => new(owner);

        /// <summary>A delayed call that is dropped with its owner.</summary>
        public Sequence Delay(float seconds, Action callback) => new Sequence(owner).Wait(seconds).Then(callback);

        /// <summary>Feeds a callback the values from one number to another.</summary>
        public ValueTween Animate(float from, float to, float seconds, Action<float> apply) =>
            owner.Drive(() => from, apply, to, seconds, float.Lerp);

        public void KillTweens() => Tween.KillAll(owner);

        private ValueTween Drive<T>(Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend) =>
            new(owner, seconds, () =>
            {
                var from = read();
                return t => write(blend(from, to, t));
            });
    }

    extension(Node node)
    {
        /// <summary>Moves to a world point.</summary>
        public ValueTween MoveTo(Vec2 world, float seconds) =>
            node.Drive(() => node.Position, p => node.Position = p, world, seconds, Vec2.Lerp);

        public ValueTween MoveLocalTo(Vec2 local, float seconds) =>
            node.Drive(() => node.LocalPosition, p => node.LocalPosition = p, local, seconds, Vec2.Lerp);

        public ValueTween MoveLocalXTo(float x, float seconds) =>
            node.Drive(() => node.LocalX, value => node.LocalX = value, x, seconds, float.Lerp);

        public ValueTween MoveLocalYTo(float y, float seconds) =>
            node.Drive(() => node.LocalY, value => node.LocalY = value, y, seconds, float.Lerp);

        /// <summary>Moves to a local point along an arc of the given height.</summary>
        public ValueTween JumpLocalTo(Vec2 local, float height, float seconds) =>
            node.Drive(() => node.LocalPosition, p => node.LocalPosition = p, local, seconds,
                (from, to, t) => Vec2.Lerp(from, to, t) + Vec2.Up * (4 * height * t * (1 - t))).Eased(Ease.Linear);

        /// <summary>Moves through world points at an even pace, on straight lines or a smooth curve.</summary>
        public ValueTween MoveAlong(IEnumerable<Vec2> world, float seconds, bool smooth = false) =>
            node.Follow(() => node.Position, p => node.Position = p, [.. world], seconds, smooth);

        public ValueTween MoveLocalAlong(IEnumerable<Vec2> local, float seconds, bool smooth = false) =>
            node.Follow(() => node.LocalPosition, p => node.LocalPosition = p, [.. local], seconds, smooth);

        public ValueTween ScaleTo(float scale, float seconds) => node.ScaleTo(Vec2.One * scale, seconds);

        public ValueTween ScaleTo(Vec2 scale, float seconds) =>
            node.Drive(() => node.Scale, s => node.Scale = s, scale, seconds, Vec2.Lerp);

        public ValueTween ResizeTo(Vec2 size, float seconds) =>
            node.Drive(() => node.Size, s => node.Size = s, size, seconds, Vec2.Lerp);

        /// <summary>Turns the shorter way round to an angle.</summary>
        public ValueTween RotateTo(float degrees, float seconds) =>
            node.Drive(() => node.Rotation, r => node.Rotation = r, degrees, seconds,
                (from, to, t) => to - MathF.IEEERemainder(to - from, 360) * (1 - t));

        /// <summary>Turns by an angle, which may be several full turns.</summary>
        public ValueTween RotateBy(float degrees, float seconds) =>
            node.Drive(() => node.Rotation, r => node.Rotation = r, degrees, seconds, (from, by, t) => from + by * t);

        /// <summary>Fades the whole subtree, through a canvas group.</summary>
        public ValueTween FadeTo(float alpha, float seconds)
        {
            var group = node.GetOrAddComponent<CanvasGroup>();
            return node.Drive(() => group.Alpha, a => group.Alpha = a, alpha, seconds, float.Lerp);
        }

        /// <summary>Trembles and settles, without disturbing the position.</summary>
        public ValueTween Shake(float strength, float seconds) => node.Animate(0, seconds, seconds, time =>
        {
            var tremble = new Vec2(MathF.Sin(time * 61), MathF.Sin(time * 47) * 0.6f);
            node.Offset = tremble * (strength * (1 - time / seconds));
        }).Eased(Ease.Linear);

        private ValueTween Follow(Func<Vec2> read, Action<Vec2> write, Vec2[] points, float seconds, bool smooth) =>
            new(node, seconds, () =>
            {
                var route = new Route([read(), .. points], smooth);
                return t => write(route.PointAt(t));
            });
    }

    extension(Graphic graphic)
    {
        public ValueTween FadeTo(float alpha, float seconds) =>
            graphic.Drive(() => graphic.Alpha, a => graphic.Alpha = a, alpha, seconds, float.Lerp);

        public ValueTween ColorTo(Color color, float seconds) =>
            graphic.Drive(() => graphic.Color, c => graphic.Color = c, color, seconds, Color.Lerp);
    }

    public static ValueTween FillTo(this Image image, float amount, float seconds) =>
        image.Drive(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, float.Lerp);
}
