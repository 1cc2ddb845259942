using Tromboll.Content.Cast;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;

namespace Tromboll.Content.Clips.Script;

/// <summary>A character in a screenplay. All that it is told to do becomes one long move, at the clip's own tempo.</summary>
internal sealed class Actor : Role
{
    private const float BlendBeats = 0.3f, BlinkBeats = 0.25f;
    private const float ThoughtHeight = 1.5f;

    private readonly Keyframes<Deed> _deeds = new(new(Moods.Idle, 0, null));
    private readonly PlushRig _rig;
    private readonly PlushMove _part;

    public Actor(Screenplay play, Plush who, Mark mark) : base(play, CharacterTemplates.Of((int)who).Build(), mark)
    {
        Who = who;
        _rig = Object.FindInTree<PlushRig>()!;
        _part = new PlushMove("Part", float.MaxValue, PoseAt) { Loops = false };
        Object.FindInTree<BlobShadow>()!.Ground = play.Floor;
    }

    public Plush Who { get; }

    /// <summary>Where it holds things.</summary>
    public Mark Paws => By(0, 0.3f, 0.36f);

    /// <summary>What a close shot of it looks at.</summary>
    public Mark Chin => By(0, 0.7f, 0);

    /// <summary>Goes on doing it until told otherwise.</summary>
    public Actor Does(PlushMove move, Expression? face = null)
    {
        _deeds.Add(Beat, new Deed(move, Beat, face), Beat > 0 ? BlendBeats : 0, Ease.InOutSine);
        return this;
    }

    /// <summary>Turns to a mark, goes there and stands.</summary>
    public Actor WalksTo(Mark mark, float beats, PlushMove? gait = null)
    {
        var way = mark.At(Beat + beats) - PlaceAt(Beat);
        return Does(gait ?? Acting.Walk).Faces(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), BlendBeats)
            .MovesTo(mark, beats, Ease.Linear).Does(Acting.Stand);
    }

    /// <summary>Shows a sign over its head for a while.</summary>
    public Actor Thinks(Sprite sign, float beats = 2)
    {
        Play.Prop(Cartoons.Floating(sign, 0.55f), By(0, ThoughtHeight, 0)).On(Beat).Appears().Waits(beats).Vanishes();
        return this;
    }

    public Actor Wearing(Cosmetic hat)
    {
        var kit = CharacterTemplates.Kits[(int)Who - 1];
        Object.FindNamed("Crest")!.Get<MeshRenderer>().Mesh = kit.Bake(hat);
        return this;
    }

    /// <summary>Casts its shadow on what it stands on, instead of on the floor.</summary>
    public Actor OffTheFloor()
    {
        Object.FindInTree<BlobShadow>()!.Ground = null;
        return this;
    }

    public override void Show(float beat)
    {
        base.Show(beat);
        _rig.Strike(_part, beat);
    }

    private PlushPose PoseAt(float beat)
    {
        var (from, to, share) = _deeds.At(beat);
        var pose = PlushPose.Lerp(from.PoseAt(beat), to.PoseAt(beat), share);
        var blinks = pose.Face == Expression.Smile && (beat + 1.7f * (int)Who) % 6.3f < BlinkBeats;
        return blinks ? pose with { Face = Expression.Blink } : pose;
    }

    private readonly record struct Deed(PlushMove Move, float Start, Expression? Face)
    {
        public PlushPose PoseAt(float beat)
        {
            var pose = Move.PoseAt(Move.Loops ? (beat - Start) % Move.Beats : Math.Min(beat - Start, Move.Beats));
            return pose with { Face = Face ?? pose.Face };
        }
    }
}
