namespace Pellora.Runtime.Scene;

/// <summary>Chained setters, with which a template reads like the tree it builds.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Places the pivot, measured from the anchors: by default the parent's centre.</summary>
        public Node At(float x, float y) => node.At((x, y));

        public Node At(Vec2 position) => node.Set(n => n.AnchoredPosition = position);

        public Node Sized(float width, float height) => node.Sized((width, height));

        public Node Sized(float side) => node.Sized((side, side));

        public Node Sized(Vec2 size) => node.Set(n => n.Size = size);

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y) => node.Set(n => n.Scale = (x, y));

        public Node Mirrored() => node.Scaled(-node.Scale.X, node.Scale.Y);

        public Node Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public Node Pivoted(float x, float y) => node.Set(n => n.Pivot = (x, y));

        /// <summary>Anchors the node to a point of its parent: (0, 1) is the upper left corner.</summary>
        public Node Anchored(float x, float y) => node.Set(n => n.AnchorMin = n.AnchorMax = (x, y));

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vec2.Zero, Vec2.One);
            node.SizeDelta = (-left - right, -top - bottom);
            return node.At(new Vec2(left, bottom) + node.SizeDelta * node.Pivot);
        }

        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node Hidden() => node.Set(n => n.Hide());

        /// <summary>Adds children in front of those it has.</summary>
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Adds a component, or takes the one it has, and sets it up.</summary>
        public Node With<T>(Action<T>? setUp = null) where T : Component, new()
        {
            var component = node.GetOrAddComponent<T>();
            setUp?.Invoke(component);
            return node;
        }

        public Node With(Component component) => node.Set(n => n.AddComponent(component));

        public Node Tinted(Color color) => node.Set(n => n.Get<Graphic>().Color = color);

        public Node Faded(float alpha) => node.Set(n => n.Get<Graphic>().Alpha = alpha);

        /// <summary>Lets the pointer hit the node, through its graphic or else an invisible area.</summary>
        public Node TakingHits() => node.Set(n => (n.Graphic ?? n.AddComponent<HitArea>()).TakesHits = true);

        /// <summary>Cuts off whatever of the subtree lies outside the node's rectangle.</summary>
        public Node Masked(float cornerRadius = 0) => node.With<Mask>(mask => mask.CornerRadius = cornerRadius);

        public Node Sorted(int order) => node.With<Canvas>(canvas => canvas.SortingOrder = order);

        /// <summary>Gives the node clips for the game to play; the first is the default.</summary>
        public Node WithClips(params Clip[] clips) => node.With<ClipPlayer>(player => player.Clips.AddRange(clips));

        /// <summary>Gives the node clips, the first of which plays whenever the node is shown.</summary>
        public Node Playing(params Clip[] clips) =>
            node.WithClips(clips).With<ClipPlayer>(player => player.PlaysWhenShown = true);

        private Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
