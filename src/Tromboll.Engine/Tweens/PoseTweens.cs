namespace Tromboll.Engine.Tweens;

/// <summary>Tweens that move, turn and scale an object. They belong to that object, whoever starts them.</summary>
public static class PoseTweens
{
    public static ValueTween TweenMove(this SceneObject self, Vector3 to, double seconds) =>
        self.TweenVector(() => self.Position, value => self.Position = value, to, seconds);

    public static ValueTween TweenLocalMove(this SceneObject self, Vector3 to, double seconds) =>
        self.TweenVector(() => self.LocalPosition, value => self.LocalPosition = value, to, seconds);

    public static ValueTween TweenLocalMoveX(this SceneObject self, float to, double seconds) =>
        self.TweenFloat(() => self.LocalPosition.X, x => self.LocalPosition = self.LocalPosition with { X = x }, to, seconds);

    public static ValueTween TweenLocalMoveY(this SceneObject self, float to, double seconds) =>
        self.TweenFloat(() => self.LocalPosition.Y, y => self.LocalPosition = self.LocalPosition with { Y = y }, to, seconds);

    public static ValueTween TweenScale(this SceneObject self, Vector3 to, double seconds) =>
        self.TweenVector(() => self.LocalScale, value => self.LocalScale = value, to, seconds);

    public static ValueTween TweenScale(this SceneObject self, float to, double seconds) =>
        self.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the shortest way to a rotation in the world.</summary>
    public static ValueTween TweenRotate(this SceneObject self, Quaternion to, double seconds) =>
        self.TweenTo(() => self.Rotation, value => self.Rotation = value, to, seconds, Blend);

    /// <summary>Turns the shortest way to a local rotation.</summary>
    public static ValueTween TweenLocalRotate(this SceneObject self, Quaternion to, double seconds) =>
        self.TweenTo(() => self.LocalRotation, value => self.LocalRotation = value, to, seconds, Blend);

    /// <summary>Turns by angles about the object's own axes; 360° is a whole turn.</summary>
    public static ValueTween TweenLocalRotateBy(this SceneObject self, Vector3 degrees, double seconds) =>
        self.TweenTo(() => self.LocalRotation, value => self.LocalRotation = value, default, seconds,
            (from, _, progress) => from * Rotations.Euler(degrees * progress));

    /// <summary>Leaps to a point of the world at an even pace, in arcs of a height above the straight line.</summary>
    public static ValueTween TweenJump(this SceneObject self, Vector3 to, float height, int jumps, double seconds) =>
        self.TweenTo(() => self.Position, value => self.Position = value, to, seconds, Leap(height, jumps)).Eased(Ease.Linear);

    /// <summary>As <see cref="TweenJump"/>, in the parent's space.</summary>
    public static ValueTween TweenLocalJump(this SceneObject self, Vector3 to, float height, int jumps, double seconds) =>
        self.TweenTo(() => self.LocalPosition, value => self.LocalPosition = value, to, seconds, Leap(height, jumps))
            .Eased(Ease.Linear);

    public static PathTween TweenPath(this SceneObject self, IReadOnlyList<Vector3> points, double seconds) =>
        new(self, points, seconds);

    private static Quaternion Blend(Quaternion from, Quaternion to, float progress) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, progress));

    private static Func<Vector3, Vector3, float, Vector3> Leap(float height, int jumps) => (from, to, progress) =>
    {
        var arc = progress * jumps % 1;
        return Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    };
}
