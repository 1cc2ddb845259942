using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>How the abilities' toys move. They keep by the leader's head and small, to cover neither cells nor followers.</summary>
internal static class Emblems
{
    /// <summary>
    /// Beside the top of the leader's head, a little toward the camera: off the line of the followers, which the camera
    /// sees rising behind the leader's head, and below the texts at the top of the screen.
    /// </summary>
    public static readonly Vector3 Seat = new(-0.62f, 1.3f, 0.15f);

    /// <summary>Floats at the leader's <see cref="Seat"/> in a halo, swaying, and thumps on the beat.</summary>
    public static SceneObject Overhead(Prop toy, Color halo, float size = 1, float degreesPerBeat = 0) =>
        new SceneObject("Emblem").At(Seat).WithChildren(
            Halo(halo, 1.2f).At(0, 0, -0.3f),
            toy.Show().With(new BeatMotion((model, beat) =>
            {
                model.LocalScale = new Vector3(size * (0.9f - 0.12f * MathF.Abs(float.SinPi(beat))));
                model.LocalRotation =
                    Rotations.Euler(-15, 20 * float.SinPi(beat / 2), degreesPerBeat * beat + 8 * float.CosPi(beat));
            })));

    /// <summary>Copies of a toy that ride round the leader like a merry-go-round, facing the camera.</summary>
    public static SceneObject Carousel(Prop toy, int count, float radius, float height, float size = 1) =>
        new SceneObject("Carousel").At(0, height, 0).WithChildren(Enumerable.Range(0, count).Select(seat =>
            toy.Show().Scaled(size).With(new BeatMotion((model, beat) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (beat / 6 + (float)seat / count));
                model.LocalPosition = new Vector3(radius * sin, 0.08f * float.CosPi(beat + seat), radius * cos);
                model.LocalRotation = Rotations.Euler(-15, 35 * sin, -14 * sin);
            }))));

    public static SceneObject Halo(Color color, float size) => new SceneObject("Halo").With(
        new SpriteRenderer(ParticleSprites.Haze, size)
        {
            Color = color.WithAlpha(0.5f),
            Blend = BlendMode.Additive,
            FacesCamera = true,
        });

    public static SceneObject Butterfly(int number) => new SceneObject("Butterfly").Scaled(1.4f)
        .WithChildren(AbilityModels.ButterflyBody.Show(), Wing(1, number), Wing(-1, number))
        .With(new BeatMotion((butterfly, beat) =>
        {
            butterfly.LocalPosition = 0.12f * new Vector3(float.SinPi(beat / 2 + number), float.CosPi(beat + number * 0.7f), 0);
            butterfly.LocalRotation = Rotations.Euler(-30, 0, 18 * float.CosPi(beat / 2 + number));
        }));

    private static SceneObject Wing(int side, int number) =>
        AbilityModels.ButterflyWing.Show().With(new BeatMotion((wing, beat) =>
        wing.LocalRotation = Rotations.Yaw(-90 + side * (62 + 30 * float.SinPi(4 * beat + number * 0.6f)))));
}
