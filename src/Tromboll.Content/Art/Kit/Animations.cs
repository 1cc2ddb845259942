using Tromboll.Content.Art.Kit.Looks;

namespace Tromboll.Content.Art.Kit;

/// <summary>
/// Entrances and idle motions. Each owns the scale, position or turn that it moves: wrap a widget to give it two.
/// </summary>
public static class Animations
{
    extension<T>(T self) where T : Widget
    {
        /// <summary>Springs up from small, each time it is shown.</summary>
        public T PopsIn(float delay = 0) => self.With(new Entrance(delay, self.ShowPopped));

        /// <summary>Slides to its place from an offset (y up), each time it is shown.</summary>
        public T SlidesIn(float x, float y, float delay = 0)
        {
            var rest = self.LocalPosition;
            return self.With(new Entrance(delay, progress =>
            {
                self.LocalPosition = rest + new Vector3(x, y, 0) * (1 - Ease.OutBack.At(progress));
                self.Alpha = MathF.Min(1, progress * 3);
            }));
        }

        /// <summary>Its children pop in one after another.</summary>
        public T Cascading(float step = 0.05f, float delay = 0.1f)
        {
            foreach (var (index, child) in self.Children.OfType<Widget>().Index()) child.PopsIn(delay + index * step);
            return self;
        }

        public T Bobbing(float height = 10, float period = 2, float phase = 0)
        {
            var rest = self.LocalPosition;
            return self.Moved((time, _) => self.LocalPosition = rest + new Vector3(0, height * Wave(time / period + phase), 0));
        }

        public T Pulsing(float amount = 0.06f, float period = 1) =>
            self.Moved((time, _) => self.LocalScale = new Vector3(1 + amount * Wave(time / period)));

        public T Swaying(float degrees = 4, float period = 2, float phase = 0) =>
            self.Moved((time, _) => self.LocalRotation = Rotations.Roll(degrees * Wave(time / period + phase)));

        public T Spinning(float degreesPerSecond = 12) =>
            self.Moved((time, _) => self.LocalRotation = Rotations.Roll(-degreesPerSecond * time));

        /// <summary>Runs a look every frame; see <see cref="Motion"/>.</summary>
        public T Moved(Action<float, float> show) => self.With(new Motion(show));

        /// <summary>
        /// The look of a widget that has popped in this far, from 0 to 1; for animators that open and close it.
        /// </summary>
        public void ShowPopped(float progress)
        {
            self.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(progress)));
            self.Alpha = MathF.Min(1, progress * 3);
        }
    }

    private static float Wave(float turns) => float.SinPi(2 * turns);
}
