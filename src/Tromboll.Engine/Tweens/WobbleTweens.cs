namespace Tromboll.Engine.Tweens;

/// <summary>Tweens that knock an object out of its pose and let it settle back. Vibrato is swings a second.</summary>
public static class WobbleTweens
{
    /// <param name="elasticity">How far, from 0 to 1, it swings back past its rest.</param>
    public static ValueTween TweenPunchScale(
        this SceneObject self, Vector3 punch, double seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Swings(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);
        return Wobble(self, () => self.LocalScale, value => self.LocalScale = value, seconds, swings);
    }

    /// <summary>Jolts the local position at random, by up to a strength on each axis, fading out.</summary>
    public static ValueTween TweenShakePosition(this SceneObject self, Vector3 strength, double seconds, int vibrato = 10)
    {
        var swings = Swings(seconds, vibrato, _ => strength * new Vector3(Jolt(), Jolt(), Jolt()));
        return Wobble(self, () => self.LocalPosition, value => self.LocalPosition = value, seconds, swings);

        float Jolt() => self.World.Random.Between(-1, 1);
    }

    /// <summary>The offsets to pass through: rest, ever smaller swings, and rest again.</summary>
    private static Vector3[] Swings(double seconds, int vibrato, Func<int, Vector3> offset)
    {
        var count = Math.Max((int)(vibrato * seconds) - 1, 1);
        var swings = Enumerable.Range(0, count).Select(swing => offset(swing) * (1 - (float)swing / count));
        return [Vector3.Zero, .. swings, Vector3.Zero];
    }

    private static ValueTween Wobble(IOwner owner, Func<Vector3> read, Action<Vector3> write, double seconds, Vector3[] offsets) =>
        owner.TweenTo(read, write, default, seconds, (rest, _, progress) =>
        {
            var place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
            var swing = Math.Min((int)place, offsets.Length - 2);
            return rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(place - swing));
        }).Eased(Ease.Linear);
}
