/*
 * Builds minion props that cast their shadows on a screenplay's floor, and changes their animation
 * through cues at the role's current beat, which these calls leave unchanged.
 */
using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;

namespace Tromboll.Content.Clips.Script;

/// <summary>Minions as roles: the bare model, which marches on the spot until it is told otherwise.</summary>
internal static class Minions
{
    public static Role Minion(this Screenplay play, MinionModel model, Mark mark)
    {
        var skin = new MinionRig(model, model == MinionModel.DrillBot ? MinionType.Miner : default).Skin;
        skin.Get<Animator>().SetFloat("timeScaleActual", 1);
        skin.Get<BlobShadow>().Ground = play.Floor;
        return play.Prop(skin, mark);
    }

    public static Role Dances(this Role minion) => minion.Enters("Dancing");

    public static Role Shakes(this Role minion) => minion.Enters("Shaking");

    private static Role Enters(this Role minion, string state)
    {
        // The animator is looked up when the cue fires, so a script can direct a minion before the
        // play has started.
        minion.Play.Cue(minion.Beat, () => minion.Object.FindInTree<Animator>()!.Play(state));
        return minion;
    }
}
