/*
 * Builds the tree of joints for one model and bends it to the poses that PlushRig hands over. The
 * stance holds hips and legs, the hips hold the torso, and the torso carries arms, tail and neck,
 * with the head, ears and face on top. The rig calls Bend for the joints and then Show for the
 * face. No pose is remembered here: the lag of ears and tail comes wholly from the earlier pose
 * passed in.
 */
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;

namespace Tromboll.Content.Cast;

/// <summary>The jointed parts of one character model, and how a pose bends them.</summary>
internal sealed class PlushSkeleton
{
    /// <summary>The arms hang this many degrees out, clear of the belly.</summary>
    private const float RestingArm = 32;

    /// <summary>How far the torso's seat hangs below the hips.</summary>
    private const float Seat = 0.07f;

    /// <summary>Degrees: rising by 0.1 lays the ears back by 17.</summary>
    private const float SagPerLift = 170, SagPerStretch = 70;
    /// <summary>
    /// The share of the body's lag, in degrees, that reaches the ears before floppiness scales it.
    /// </summary>
    private const float EarTrail = 0.8f;
    /// <summary>
    /// Degrees to either side, so that a fast twirl can't swing the tail through the body.
    /// </summary>
    private const float WidestWag = 14;

    private readonly PlushKit _kit;
    private readonly SceneObject _hips, _neck, _tail;
    private readonly (SceneObject Right, SceneObject Left) _arms, _legs, _ears;
    /// <summary>
    /// The skull's renderer is kept only to ask whether the character is hurt.
    /// </summary>
    private readonly MeshRenderer _face, _skull;

    public PlushSkeleton(PlushKit kit, Material felt, Material cloth)
    {
        _kit = kit;
        var (design, torso) = (kit.Design, kit.Design.Torso);
        // A positive sink is split between neck and head, which puts the pivot midway in the
        // overlap: 0.04 lowers each by 0.02. A negative one leaves the neck at the torso's top and
        // lifts only the head.
        var chin = design.Head.Y - Math.Max(design.HeadSink, 0) / 2;
        var neckHeight = torso.Y - Math.Max(design.HeadSink, 0) / 2;
        _arms = Pair("Arm", plush => plush.Arm, torso.Girth(88, design.Neckline - 0.035f) * new Vector3(0.96f, 1, 1));
        _legs = Pair("Leg", plush => plush.Leg, new Vector3(torso.X / 2, PlushDesign.HipHeight, 0));
        _ears = Pair("Ear", plush => plush.Ear, design.EarJoint);
        // Both ears share one mesh, so the left is flipped to mirror the right.
        _ears.Left.LocalScale = new Vector3(-1, 1, 1);

        Head = Part("Head", plush => plush.HeadShape).At(0, chin + Math.Max(-design.HeadSink, 0), 0)
            .WithChildren(
            new SceneObject("Face").With(_face = new MeshRenderer(kit.Face(Expression.Smile), new Material { Rim = 0 })),
            _ears.Right, _ears.Left, Part("Crest", plush => plush.Crest));
        _skull = Head.Get<MeshRenderer>();
        Torso = new SceneObject("Torso").With(new MeshRenderer(kit.Torso, cloth)).At(0, torso.Y - Seat, 0).WithChildren(
            _neck = new SceneObject("Neck").At(0, neckHeight, 0).WithChildren(Head),
            _tail = Part("Tail", plush => plush.Tail).At(design.TailJoint),
            _arms.Right, _arms.Left, Part("Garment", plush => plush.Garment));
        _hips = new SceneObject("Hips").At(0, PlushDesign.HipHeight, 0).WithChildren(Torso);
        // The legs hang from the stance, not the hips, so bowing or twisting the torso leaves the
        // feet where they are.
        Root = new SceneObject("Stance").WithChildren(_hips, _legs.Right, _legs.Left);

        // The side goes into the object's name but not into the kit's key, so right and left use
        // the same baked mesh.
        SceneObject Part(string name, Func<PlushDesign, Shape> shape, string side = "") =>
            new SceneObject(side + name).With(new MeshRenderer(kit.Bake(name, shape), felt));

        (SceneObject, SceneObject) Pair(string name, Func<PlushDesign, Shape> shape, Vector3 joint) =>
            (Part(name, shape, "Right").At(joint), Part(name, shape, "Left").At(-joint.X, joint.Y, joint.Z));
    }

    /// <summary>
    /// Bend overwrites this object's position and scale, so place a model through a parent.
    /// </summary>
    public SceneObject Root { get; }

    public SceneObject Torso { get; }

    public SceneObject Head { get; }

    /// <param name="earlier">The pose of a moment ago: ears and tail are still on their way from it.</param>
    public void Bend(in PlushPose pose, in PlushPose earlier)
    {
        var design = _kit.Design;
        // Keeps the volume: a stretch of 0.21 makes it 1.21 times as tall and 1/1.1 as wide and
        // deep. Stretch must stay above −1.
        var girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        var tilt = pose.Stance.Z * design.Waddle;

        // Tilting about the middle would push the lower foot into the floor.
        var footLift = MathF.Abs(float.DegreesToRadians(tilt)) * design.Torso.X * 0.7f;
        // Spring scales only rises; a crouch or a seat keeps its depth, whatever the character.
        var height = pose.Offset.Y > 0 ? pose.Offset.Y * design.Spring : pose.Offset.Y;
        Root.LocalPosition = pose.Offset with { Y = height + footLift };
        Root.LocalScale = new Vector3(girth, 1 + pose.Stretch, girth);
        Root.Turned(pose.Stance.X, pose.Stance.Y, tilt);
        _hips.LocalRotation = Rotations.Euler(pose.Torso);
        _neck.LocalRotation = Rotations.Euler(pose.Head);
        Swing(_arms, pose.RightArm, pose.LeftArm, RestingArm);
        Swing(_legs, pose.RightLeg, pose.LeftLeg, 0);
        Trail(pose, earlier);
    }

    /// <summary>
    /// Being hurt overrides whatever face the move or the rig asks for.
    /// </summary>
    public void Show(Expression expression) =>
        _face.Mesh = _kit.Face(CharacterLooks.IsHurt(_skull) ? Expression.Ouch : expression);

    /// <summary>Ears and tail sag as the body rises, fly up as it falls, and hang back from every lean and turn.</summary>
    private void Trail(in PlushPose pose, in PlushPose earlier)
    {
        var sag = (pose.Offset.Y - earlier.Offset.Y) * SagPerLift + (pose.Stretch - earlier.Stretch) * SagPerStretch;
        // Earlier minus now, so it points back to where the body was: after turning 10° right, Y
        // is −10.
        var hips = earlier.Stance + earlier.Torso - pose.Stance - pose.Torso;
        var ears = (hips + earlier.Head - pose.Head) * EarTrail * _kit.Design.Floppiness;
        var droop = (pose.Droop + sag) * _kit.Design.Floppiness;
        _ears.Right.Turned(ears.X, 0, ears.Z - droop);
        _ears.Left.Turned(ears.X, 0, ears.Z + droop);
        // A twirl may wrap between the two poses: from 350 to 10 gives 340, which becomes −20 and
        // is clamped to −14.
        _tail.Turned(-sag / 2, Math.Clamp(MathF.IEEERemainder(hips.Y, 360), -WidestWag, WidestWag), hips.Z / 2);
    }

    private static void Swing((SceneObject Right, SceneObject Left) limbs, Vector2 right, Vector2 left, float rest)
    {
        // Raising adds to the resting angle and is mirrored on the left: an arm raised by 84
        // stands at 116 or −116. Legs rest at 0.
        limbs.Right.Turned(-right.Y, 0, rest + right.X);
        limbs.Left.Turned(-left.Y, 0, -rest - left.X);
    }
}
