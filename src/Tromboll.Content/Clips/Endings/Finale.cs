using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Cast.Moves;
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Clips.Endings;

/// <summary>What the endings share: their song, and a party that goes on for as long as the picture is shown.</summary>
internal static class Finale
{
    public const float ForEver = float.MaxValue;

    /// <summary>How many beats of a motion are written out for it to go on under "The End": some three minutes.</summary>
    public const int Encore = 400;

    public static readonly ParticleEffect Puffs = new()
    {
        Burst = 22,
        Shape = EmitterShape.Hemisphere,
        Radius = 0.8f,
        Speed = (2, 5),
        Drag = 4,
        Lifetime = (0.5f, 0.9f),
        Size = (0.35f, 0.8f),
        Roll = (0, 360),
        Sprite = ParticleSprites.Puff,
    };

    private static readonly Color[] Party = [Berry, Sun, Mint, Sky, Lilac];

    private static readonly ParticleEffect Confetti = PropEffects.Cannon with
    {
        Burst = 0,
        Rate = 36,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(11, 1, 5),
        Speed = 0,
        Lifetime = (3.5f, 4.5f),
        Size = (0.08f, 0.13f),
        Gravity = 4,
    };

    private static readonly ParticleEffect Fireworks = new()
    {
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(17, 3, 2),
        Speed = 0,
        Lifetime = (1.1f, 1.6f),
        Size = (1.8f, 3.2f),
        Roll = (0, 30),
        SizeOverLife = life => Ease.OutExpo.At(life),
        ColorOverLife = OverLife.FadeOut,
        Colors = Party,
        Glow = 0.6f,
        Sprite = Pictures.Paint(new Vector2(100), s => s.Flat(Color.White,
            Figures.Svg("M50 34L47.8 12Q50 6 52.2 12Z").Plus(Figures.Disc(62, 6, 1.8f), Figures.Disc(56, 28, 1.3f)).Spoked(12)),
                3),
    };

    /// <summary>An ending at the tempo of the song that it plays.</summary>
    public static VideoClip Film(WorldKind world, TimeOfDay time, string song, float bpm, int beats, Action<Screenplay,
        AudioSource> write) =>
        Screenplay.Film(world, time, beats, bpm, play => write(play, play.Music(song)));

    /// <summary>The music sinks for the story's low point, and comes back with its payoff.</summary>
    public static void Hush(this Screenplay play, AudioSource music, float beat, float until, float volume = 0.3f)
    {
        play.Cue(beat, () => play.TweenValue(1, volume, 0.3, level => music.Volume = level));
        play.Cue(until, () => play.TweenValue(volume, 1, 0.15, level => music.Volume = level));
    }

    /// <summary>Everybody turns to the front and dances, each in their own way, under confetti.</summary>
    public static void Celebrate(this Screenplay play, float beat, Mark sky, params Actor[] dancers)
    {
        foreach (var dancer in dancers) dancer.On(beat).Faces(0).Does(Dances.All[1 + (int)dancer.Who % (Dances.All.Count - 1)]);
        play.Emit(beat - 2, ForEver, Settings.IsCalm ? Confetti with { Rate = 10, Tumble = 0 } : Confetti, sky);
        play.Sound(beat, "zone-cheer");
    }

    public static void LetOffFireworks(this Screenplay play, float beat, Mark sky) =>
        play.Emit(beat, ForEver, Fireworks with { Rate = Settings.IsCalm ? 1 : 4 }, sky);

    public static void Puff(this Screenplay play, float beat, Mark mark) => play.Emit(beat, beat + 1, Puffs, mark);
}
