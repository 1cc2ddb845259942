/*
 * Holds the sound effects as recipes: a name, a length in seconds, a loudness and a lambda that
 * stacks layers on a Sketch. Nothing is computed until SoundEffect.Render runs the lambda on a
 * fresh Sketch. Each layer is scaled by its own peak and Render sets the loudness of the whole
 * afterwards, so levels inside a recipe only balance its layers, and the third argument makes the
 * sound louder or softer. Room echoes what the sketch holds at that moment, so it comes last
 * wherever it is used.
 */
using static Tromboll.Composer.Instruments.Orchestra;

namespace Tromboll.Composer.Effects;

/// <summary>Every sound effect of the game. What helps rises and rings; what hurts falls and thuds.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Built once, from recipes alone, so reading it needs no sound font. A new group of effects
    /// has to be joined in here to be part of the list.
    /// </summary>
    public static IReadOnlyList<SoundEffect> All { get; } =
        [.. Crashes(), .. Run(), .. PickUps(), .. Photos(), .. Ticks(), .. Menus()];

    /// <summary>
    /// Glides and start times are matched, so they must change together. The banana peel rises for
    /// 0.17 s, falls from 0.18 s for another 0.18 s, and the thud and knock come at 0.36 s, just as
    /// the fall ends. The sinkhole drops for 0.45 s and lands at 0.45 s. The wrecking ball's clang
    /// may have a level of 1.2 because only the balance counts.
    /// </summary>
    private static SoundEffect[] Crashes() =>
    [
        new("crash-barrier", 0.55, -11, s => s.Tone(0, 0.25, 190, 70).Noise(0, 0.16, 1500, 600, 0.8)
            .Knock(0, 380).Knock(0.09, 520, 0.6).Knock(0.17, 440, 0.45).Knock(0.23, 610, 0.25).Room()),
        new("crash-sticky-gum", 0.6, -12, s => s.Noise(0, 0.2, 1800, 300, q: 4).Tone(0, 0.2, 260, 90, 0.8)
            .Tone(0.1, 0.5, 130, 520, 0.7, Wave.Triangle, glide: 0.3, wobble: 1.5).Tone(0.38, 0.08, 500, 1400, 0.6)),
        new("crash-banana-peel", 0.65, -12, s => s.Noise(0, 0.12, 1200, 5000, 0.5, q: 2)
            .Tone(0, 0.5, 480, 1900, glide: 0.17, wobble: 0.4).Tone(0.18, 0.35, 1700, 420, 0.5, glide: 0.18)
            .Tone(0.36, 0.22, 190, 70, 0.9).Knock(0.36, 300, 0.4)),
        new("crash-water-balloon", 0.7, -12, s => s.Tone(0, 0.08, 520, 140).Noise(0.01, 0.6, 3600, 1100, 0.9, attack: 0.02)
            .Tone(0.12, 0.07, 600, 1500, 0.4).Tone(0.21, 0.06, 850, 2000, 0.3).Tone(0.31, 0.07, 700, 1700, 0.25).Room()),
        new("crash-sinkhole", 0.85, -12, s => s.Noise(0, 0.25, 900, 250, 0.7)
            .Tone(0, 1.1, 980, 190, 0.8, Wave.Triangle, glide: 0.45)
            .Tone(0.45, 0.35, 140, 50).Noise(0.45, 0.3, 500, 150, 0.6).Room()),
        new("crash-spiked-ball", 0.6, -11, s => s.Clang(0, 0.45, 520, 0.8).Noise(0, 0.07, 3500, 2000, 0.6)
            .Tone(0, 0.55, 290, 150, 0.8, Wave.Triangle, wobble: 3).Room()),
        new("crash-spiked-barrier", 0.55, -11, s => s.Tone(0, 0.2, 210, 80).Noise(0, 0.22, 6500, 2500, 0.7, q: 2)
            .Clang(0, 0.35, 1180, 0.7).Clang(0.08, 0.35, 890, 0.55).Room()),
        new("crash-wrecking-ball", 1, -10, s => s.Tone(0, 0.6, 150, 42, glide: 0.15).Noise(0, 0.4, 1100, 220, 0.8)
            .Clang(0, 1.1, 205, 1.2).Knock(0.2, 330, 0.25).Knock(0.31, 270, 0.18).Room()),
    ];

    /// <summary>
    /// A run of notes goes on where the gap says: the dying trumpet plays at 0, 0.17 and 0.34 s, so
    /// its last note stands at 0.51 s, and the chime of multiplier-up is the fifth step after four
    /// of 0.045 s. The cheer loops, so its recipe runs for 5 + 2 = 7 s, of which the first is cut
    /// and the last is blended into the start. Its applause is held for 8 s to reach past that end,
    /// while the noises and whistles are over by 6 s, before the blend.
    /// </summary>
    private static SoundEffect[] Run() =>
    [
        new("dead-character", 1.3, -12, s => s.Tone(0, 0.25, 170, 60, 0.7)
            .Play(MutedTrumpet, 0, 0.17, 0.16, 67, 64, 61).Play(MutedTrumpet, 0.51, 0, 0.5, 58).Room()),
        new("touch-repeat-on-the-beat", 0.2, -18, s => s.Tone(0, 0.09, 420, 330, wave: Wave.Triangle)
            .Tone(0.065, 0.11, 380, 280, wave: Wave.Triangle)),
        new("missing-touch-on-the-beat", 0.26, -18, s => s.Tone(0, 0.26, 330, 150, wave: Wave.Triangle)
            .Noise(0, 0.05, 700, 400, 0.3)),
        new("multiplier-up", 0.7, -14, s => s.Play(ChipSquare, 0, 0.045, 0.06, 72, 79, 84, 91).Chimes(0.18, 0, 0.5, 96)
            .Noise(0, 0.35, 1500, 9000, 0.3, attack: 0.15).Room()),
        new("zone-cheer", 5, -19, s => s.Play(Applause, 0, 0.1, 8, 57, 60, 64)
            .Noise(1.2, 2.6, 650, 1000, 0.35, q: 5, attack: 0.6).Noise(3.4, 2.6, 800, 1150, 0.3, q: 5, attack: 0.7)
            .Tone(2.1, 0.7, 1700, 2600, 0.16, glide: 0.12).Tone(4.6, 0.8, 1900, 2900, 0.13, glide: 0.18).Room()) { Loops = true },
    ];

    /// <summary>
    /// The three life charges grow with their worth: two, three and six chimes, each 1 dB louder
    /// than the one before. A new size should fit into that row.
    /// </summary>
    private static SoundEffect[] PickUps() =>
    [
        // Gold comes on most beats, over songs in every key: it is a soft clink rather than a note.
        new("pick-gold", 0.25, -19, s => s.Clang(0, 0.1, 1900).Clang(0.04, 0.24, 2530, 0.9).Noise(0, 0.03, 7000, 7000, 0.2)),
        new("pick-confetti", 0.35, -17, s => s.Tone(0, 0.06, 420, 1300).Noise(0, 0.04, 2200, 2200, 0.7)
            .Noise(0.03, 0.3, 5000, 9000, 0.35).Clang(0.08, 0.08, 3100, 0.3).Clang(0.14, 0.08, 3700, 0.2)),
        new("pick-apple-cake", 0.4, -15, s => s.Noise(0, 0.06, 2400, 1200, 0.7).Tone(0, 0.12, 300, 620)
            .Noise(0.1, 0.06, 2000, 1000, 0.6).Tone(0.1, 0.18, 420, 980, glide: 0.1).Chimes(0.18, 0, 0.2, 93)),
        new("pick-small-life-charge", 0.4, -16, s => s.Tone(0, 0.1, 400, 800, 0.6).Chimes(0, 0.06, 0.3, 79, 84).Room()),
        new("pick-medium-life-charge", 0.55, -15, s => s.Tone(0, 0.14, 350, 900, 0.6).Chimes(0, 0.06, 0.4, 79, 84, 88).Room()),
        new("pick-life-charge", 0.85, -14, s => s.Tone(0, 0.2, 300, 1000, 0.6)
            .Chimes(0, 0.055, 0.6, 72, 79, 84, 88, 91, 96).Room()),
        new("pick-character-card", 0.65, -14, s => s.Knock(0, 1400, 0.6).Noise(0, 0.14, 2500, 8000, 0.5)
            .Chimes(0.02, 0.035, 0.45, 86, 93, 91, 98).Room()),
    ];

    /// <summary>
    /// The way out mirrors the way in: the noise falls instead of rising and the chimes run down
    /// from 91. The grades climb from regular through ok to perfect, with one, two and four chimes,
    /// a higher knock and 2 dB more each time, while a miss and a fail sink in pitch.
    /// </summary>
    private static SoundEffect[] Photos() =>
    [
        new("photo-game-in", 0.95, -14, s => s.Noise(0, 0.6, 500, 7000, q: 2, attack: 0.25)
            .Chimes(0, 0.05, 0.5, 72, 74, 79, 81, 86, 91).Room()),
        new("photo-game-out", 0.85, -15, s => s.Noise(0, 0.6, 6000, 400, q: 2, attack: 0.1)
            .Chimes(0, 0.06, 0.4, 91, 86, 81, 79, 74).Room()),
        new("photo-miss", 0.35, -17, s => s.Noise(0, 0.3, 1800, 300, 0.7, q: 3).Tone(0, 0.33, 440, 180)),
        new("photo-fail", 0.4, -16, s => s.Play(SoftLead, 0, 0.12, 0.11, 55, 49).Knock(0, 300, 0.6)),
        new("photo-regular", 0.3, -17, s => s.Knock(0, 700, 0.5).Chimes(0, 0, 0.28, 79)),
        new("photo-ok", 0.45, -15, s => s.Knock(0, 900, 0.5).Chimes(0, 0.06, 0.35, 81, 88).Room()),
        new("photo-perfect", 0.75, -13, s => s.Knock(0, 1100, 0.5).Chimes(0, 0.045, 0.55, 84, 88, 91, 96)
            .Noise(0.1, 0.5, 7000, 11000, 0.15, attack: 0.05).Room()),
        new("photo-flash", 0.35, -17, s => s.Noise(0, 0.03, 3800, 2500).Knock(0, 1700, 0.4).Noise(0.065, 0.05, 2400, 1500, 0.9)
            .Tone(0.08, 0.27, 2500, 6000, 0.08)),
    ];

    /// <summary>
    /// Every layer here starts at 0, since a later one would sound behind the beat that it marks.
    /// The tone of countdown-go, at 1320 Hz, is an octave above the 660 Hz of the counts before it.
    /// </summary>
    private static SoundEffect[] Ticks() =>
    [
        new("countdown-one-two-three", 0.35, -12, s => s.Knock(0, 880).Tone(0, 0.33, 660, 660, 0.8, Wave.Triangle)),
        new("countdown-go", 0.9, -11, s => s.Knock(0, 1320).Tone(0, 0.9, 1320, 1320, 0.8, Wave.Triangle, wobble: 0.4)
            .Strike(Drum.Crash, 0, 0.5)),

        // One to a beat, so that they count a bar: a strong first and three that climb towards the next.
        new("countdown-free-1", 0.2, -12, s => s.Knock(0, 1250).Strike(Drum.Clap, 0, 0.7)),
        new("countdown-free-2", 0.15, -14, s => s.Knock(0, 780).Strike(Drum.Rim, 0, 0.5)),
        new("countdown-free-3", 0.15, -14, s => s.Knock(0, 880).Strike(Drum.Rim, 0, 0.5)),
        new("countdown-free-4", 0.15, -14, s => s.Knock(0, 990).Strike(Drum.Rim, 0, 0.5)),
        new("beat-1", 0.1, -17, s => s.Knock(0, 1500)),
        new("beat-2", 0.1, -17, s => s.Knock(0, 1280)),
        new("calibration-click", 0.2, -13, s => s.Knock(0, 1050).Noise(0, 0.16, 8000, 7000, 0.6).Clang(0, 0.15, 2900, 0.4)),
    ];

    /// <summary>
    /// The notes are nearly all from one chord, A flat major (68, 72, 75 and their octaves), so
    /// that menu sounds agree when they overlap. The error pop-up leaves it on purpose of contrast,
    /// ending on 56 and 62, a tritone. In menu-goal the chord, the crash and the chime share the
    /// start of 0.32 s and must move together.
    /// </summary>
    private static SoundEffect[] Menus() =>
    [
        new("menu-button", 0.25, -17, s => s.Tone(0, 0.09, 420, 840, glide: 0.03).Chimes(0.04, 0, 0.18, 87)),
        new("menu-back", 0.25, -18, s => s.Tone(0, 0.1, 830, 620, glide: 0.03).Tone(0.06, 0.16, 560, 415, glide: 0.04)),
        new("menu-selection-change", 0.08, -23, s => s.Tone(0, 0.07, 900, 1245, glide: 0.015).Noise(0, 0.008, 4000, 4000, 0.2)),
        new("menu-generic-pop-up", 0.55, -17, s => s.Tone(0, 0.12, 260, 780, glide: 0.06).Chimes(0.05, 0.08, 0.4, 80, 84).Room()),
        new("menu-error-pop-up", 0.55, -17, s => s.Play(Marimba, 0, 0, 0.12, 63, 68).Play(Marimba, 0.14, 0, 0.3, 56, 62).Room()),
        new("menu-upgrade", 1.3, -14, s => s.Play(Marimba, 0, 0.055, 0.1, 68, 72, 75, 80, 84, 87)
            .Noise(0, 0.6, 800, 9000, 0.25, q: 2, attack: 0.3).Chimes(0.34, 0.02, 0.9, 87, 92, 96).Room()),
        new("menu-goal", 1.4, -14, s => s.Play(Brass, 0, 0.1, 0.09, 63, 68, 72).Play(Brass, 0.32, 0, 0.55, 68, 72, 75, 80)
            .Strike(Drum.Crash, 0.32, 0.3).Chimes(0.32, 0, 0.8, 92).Room()),
        new("menu-reward", 1.3, -14, s => s.Chimes(0, 0.06, 0.7, 80, 87, 84, 92, 89, 96, 99)
            .Play(Vibraphone, 0, 0, 0.8, 68, 72, 75)
            .Clang(0.45, 0.2, 2530, 0.3).Clang(0.56, 0.2, 2900, 0.2).Room()),
    ];
}
