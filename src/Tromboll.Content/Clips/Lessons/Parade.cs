using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;

namespace Tromboll.Content.Clips.Lessons;

/// <summary>A team on a straight track, as in a level: the press on beat k takes the leader to cell k.</summary>
internal sealed class Parade
{
    /// <summary>The presses of a script.</summary>
    public const char StepKey = 'v', LeftKey = '<', RightKey = '>', SwapKey = 'Q';

    /// <summary>The lanes, as the camera sees them.</summary>
    public const float Left = 1, Middle = 0, Right = -1;

    /// <summary>How long after its press the leader touches what is on a cell.</summary>
    public const float Touch = 0.2f;

    private const float StepBeats = 0.45f, ItemHeight = 0.45f;

    /// <summary>A lesson is shown small, so a haze keeps the scenery from crowding it.</summary>
    private const float HazeStart = 7, HazeEnd = 24;

    private readonly List<float> _lanes = [Middle];

    private Parade(Screenplay play, string presses, Plush[] team)
    {
        (Play, Presses) = (play, presses);
        Team = [.. team.Select((who, place) => play.Cast(who, (Middle, 0, -place)).Does(Dances.March))];
        Front = play.Prop(new SceneObject("Front"), (Middle, 0, 0));
        Dolly = play.Prop(new SceneObject("Dolly"), (Middle, 0, 0)).MovesTo((Middle, 0, presses.Length + 1), presses.Length
            + 1, Ease.Linear);
        var line = new List<Actor>(Team);
        for (var beat = 1; beat <= presses.Length; beat++) Step(beat, line);
    }

    public Screenplay Play { get; }

    /// <summary>One for each beat, from beat 1.</summary>
    public string Presses { get; }

    /// <summary>In their order at the start.</summary>
    public Actor[] Team { get; }

    /// <summary>The leader's place, whoever leads.</summary>
    public Role Front { get; }

    /// <summary>Glides down the middle lane at the leader's pace, for the camera to follow.</summary>
    public Role Dolly { get; }

    /// <summary>Turns the items and effects laid from now on toward a camera that stands to one side.</summary>
    public float Yaw { get; set; }

    /// <summary>A loop that is one beat longer than its presses.</summary>
    public static VideoClip Film(WorldKind world, TimeOfDay time, float bpm, string presses, Plush[] team,
        Action<Parade> write) =>
        Screenplay.Film(world, time, presses.Length + 1, bpm, play =>
        {
            play.Set.LayRoad();
            play.Camera.Light(0, play.Set.Lighting with { FogStart = HazeStart, FogEnd = HazeEnd }).Iris(presses.Length + 1);
            write(new Parade(play, presses, team));
        });

    /// <summary>The place of whoever is so many cells behind the leader after a beat's step.</summary>
    public Mark Behind(int cells, int beat) => (_lanes[Math.Max(beat - cells, 0)], 0, beat - cells);

    public Role Item(Prop model, float lane, float cell)
    {
        var item = model.Show().With(BeatMotion.Hover(ItemHeight));
        if (model == ItemModels.CardFrame)
            item.AddChild(new SceneObject().At(0, 0.06f, 0.03f).With(new SpriteRenderer(Captions.FaceOf(Team[0]), 0.46f)));
        return Play.Prop(new SceneObject().WithChildren(FloorMarks.Blessing.Show(), item), (lane, 0, cell)).Facing(Yaw);
    }

    /// <summary>An item that the leader picks up on reaching its cell.</summary>
    public Role Pickup(Prop model, float lane, int cell, Template? burst = null) =>
        Item(model, lane, cell).On(cell + Touch).Sparks(burst ?? PropEffects.Sparkles).Vanishes();

    public Role Obstacle(Prop model, float lane, int cell, float height = 0) =>
        Play.Prop(new SceneObject().WithChildren(FloorMarks.Shadow.Show(), model.Show().At(0, height, 0)), (lane, 0, cell));

    /// <summary>The leader runs into something on a beat, and reels.</summary>
    public static void Hurt(Actor leader, int beat) => leader.On(beat + Touch).Sparks(PropEffects.Slip).Does(Moods.Stumble)
        .Tints(new Color(1.3f, 0.5f, 0.5f), 0).Tints(Color.White, 1.5f).On(beat + 2).Does(Dances.March, Expression.Sad);

    private void Step(int beat, List<Actor> line)
    {
        var press = Presses[beat - 1];
        _lanes.Add(_lanes[^1] + press switch { LeftKey => Left, RightKey => Right, _ => 0 });
        Front.On(beat).MovesTo(Behind(0, beat), StepBeats);
        if (press == SwapKey)
        {
            line.Add(line[0]);
            line.RemoveAt(0);
            line[0].On(beat + StepBeats).Sparks(PropEffects.Stars).On(beat).Does(Acting.Cheer).Waits(2).Does(Dances.March);
        }

        foreach (var (place, actor) in line.Index())
        {
            if (press == SwapKey && actor == line[^1]) actor.On(beat).JumpsTo(Behind(place, beat), 1.5f, 0.95f);
            else actor.On(beat).JumpsTo(Behind(place, beat), 0.14f, StepBeats);
        }
    }
}
