namespace Corvel.Engine;

/// <summary>Tweens of a node's place. The node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        /// <summary>World x only; the other axes stay free.</summary>
        public Tween TweenX(float to, float seconds) =>
            Tween.To(node, () => node.Position.X, x => node.Position = node.Position.With(x: x), to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>The shortest way to a world rotation.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.From(node, () => node.Rotation, seconds, (from, t) => node.Rotation = Rotations.Blend(from, to, t));

        /// <summary>Angle by angle, so it can spin through whole turns.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            Tween.To(node, () => node.LocalEuler, value => node.LocalEuler = value, to, seconds);

        /// <summary>Turns +z to where the world point lies when the tween starts.</summary>
        public Tween TweenFacing(Vector3 point, float seconds) => Tween.From(
            node,
            () => (From: node.Rotation, To: Rotations.Facing(point - node.Position)),
            seconds,
            (turn, t) => node.Rotation = Rotations.Blend(turn.From, turn.To, t));

        public void KillTweens() => Tween.KillAll(node);
    }
}
