/*
 * Assembles the curtain's canvas and the controller that drives it. Each weave gets an "in" and an
 * "out" state in the animator, and both end in `Show`, which moves the cloth and scales the emblem
 * from one number. That number, the travel, runs from 0 to 1 on the way in and from 1 to 2 on the
 * way out. The same list of weaves gives the controller its ids, so ids and states always match.
 */
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>The looks of the curtain between screens.</summary>
public static class Curtain
{
    // A little under the controller's 0.4 s, so that the last picture before a load is of a shut curtain.
    private const float Seconds = 0.38f;

    private static readonly Sprite[] Dancers = [Icons.Note, Icons.Star, Icons.Heart];

    public static Canvas Build(out TransitionsController controller)
    {
        var cloth = new CurtainCloth().Filling();
        var dancers = Dancers.Select((icon, place) => Icon(icon, 130).Bobbing(18, 0.5f, place * -0.16f));
        var emblem = Column(Row(dancers).Spaced(30), Title().As(out var caption)).Spaced(34);
        var blocker = new Widget("Blocker").Filling();

        // At rest the travel is 0, where the cloth paints nothing and the emblem is inactive. The
        // weave 0 is none of the named ones, which does no harm as no pattern is drawn.
        var weaves = Enum.GetValues<CurtainCloth.Weave>();
        var animator = new Animator { Unscaled = true }
            .State(TransitionsController.DefaultState, AnimationClip.Still(() => Show(0, 0)));
        // The "out" clip starts at 1 + 0, just where "in" ended, so the cloth does not jump
        // between the two.
        foreach (var weave in weaves)
        {
            animator.State(TransitionsController.InState((int)weave), AnimationClip.Over(Seconds, t => Show(weave, t)))
                .State(TransitionsController.OutState((int)weave), AnimationClip.Over(Seconds, t => Show(weave, 1 + t)));
        }

        controller = new TransitionsController
        {
            BlockImage = blocker,
            NewTransitionAnimator = animator,
            LoadingText = caption,
            TransitionsId = Array.ConvertAll(weaves, weave => (int)weave),
        };
        // The blocker comes last among the children, so it lies over the cloth and the emblem.
        return new Canvas("Curtain", FrameLayers.Curtain).WithChildren(cloth, emblem, blocker).With(animator, controller);

        void Show(CurtainCloth.Weave weave, float travel)
        {
            (cloth.Pattern, cloth.Travel) = (weave, travel);
            // The emblem is full size only when the curtain is shut and gone at 0.45 to either
            // side: travel 0.55 gives 0, 0.775 gives 0.5, 1 gives 1 and 1.45 gives 0 again.
            var presence = Math.Clamp(1 - MathF.Abs(travel - 1) / 0.45f, 0, 1);
            emblem.Active = presence > 0;
            emblem.LocalScale = new Vector3(Ease.OutBack.At(presence));
        }
    }
}
