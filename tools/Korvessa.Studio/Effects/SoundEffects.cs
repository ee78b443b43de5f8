/*
 * Builds the game's effects out of shared voices and small sound builders. `All` lists them, and
 * each entry chains `Strike`, which places a whole `Sound` at a time in seconds, with `Notes`,
 * which plays a string of pitches on a `Patch`. In those strings a space moves on by one step and
 * a plus joins pitches that sound together. Hits are lined up with notes by hand, so a changed
 * step or note count means that the matching times must change too. `Level` and `Speed` build the
 * two numbered families.
 */
using Korvessa.Studio.Library;
using Korvessa.Studio.Scores;
using Korvessa.Studio.Synthesis.Instruments;
using Korvessa.Studio.Works;
using static Korvessa.Studio.Synthesis.Instruments.Source;

namespace Korvessa.Studio.Effects;

/// <summary>Every effect. Those heard over a song keep to octaves, fifths and quick runs, which suit any key well enough.</summary>
internal static class SoundEffects
{
    private const string Common = "Common", Title = "Title", Main = "Main";

    /// <summary>
    /// `with` copies the library's bell, so its drier reverb and echo here leave songs that use
    /// `Glass` as they were.
    /// </summary>
    private static readonly Patch Chime = Bells.Glass with { Reverb = 0.3f, Echo = 0.25f };
    private static readonly Patch Fanfare = Keys.Rave with { Reverb = 0.3f, Echo = 0.2f };
    private static readonly Sound Tick = new(-30, new Layer(Noise, 1, 0.012f) { Bottom = 2500, Top = 9000 });
    /// <summary>
    /// The kick starts at 4.2 times its resting pitch, so this one falls from 231 Hz to 55. Half a
    /// click halves both beater layers, and the loudness replaces the kick's own -19.
    /// </summary>
    private static readonly Sound Thump = Drums.Kick(55, 0.2f, click: 0.5f) with { Loudness = -22 };
    private static readonly Sound Shimmer = new(-29, new Layer(Noise, 1, 0.5f) { Attack = 0.03f, Bottom = 7000 }) { Reverb = 0.4f };

    /// <summary>
    /// `GameOver` strikes this at its full -18, while `Damage` copies it at -21 so that it stays
    /// beneath `Crack`.
    /// </summary>
    private static readonly Sound Smash = new(
        -18,
        new Layer(Sine, 1, 0.25f) { Pitch = new(190, 42, 0.12f) },
        new Layer(Crunch, 0.7f, 0.28f) { Pitch = new(7000, 700, 0.3f), Top = 6500 },
        new Layer(Metal, 0.22f, 0.3f) { Pitch = new(410, 330, 0.3f), Bottom = 900, Top = 6000 })
    { Drive = 2.5f, Reverb = 0.25f };

    /// <summary>
    /// A crack and a sour buzz above the band where a chorus is thickest, so that a hit is heard over any song, and the smash's
    /// weight under them.
    /// </summary>
    private static readonly Sound Crack = new(
        -17,
        new Layer(Noise, 1, 0.07f) { Bottom = 2400, Top = 9500, Quality = 1.2f },
        new Layer(Metal, 0.6f, 0.14f) { Pitch = 640, Bottom = 2200, Top = 11_000 })
    { Drive = 2, Reverb = 0.15f };

    /// <summary>
    /// The two squares stay a tritone apart all the way down, 1480 over 1046 and then 1046 over
    /// 740, and that interval is what makes it sour.
    /// </summary>
    private static readonly Sound Buzz = new(
        -20,
        new Layer(Square, 1, 0.2f) { Pitch = new(1480, 1046, 0.2f), Bottom = 800, Top = 7000 },
        new Layer(Square, 0.8f, 0.2f) { Pitch = new(1046, 740, 0.2f), Bottom = 800, Top = 7000 });

    /// <summary>
    /// Each call builds the whole list anew. Times follow from the steps: the seven steps of
    /// `ChargeComplete`, 0.06 apart, put the last chord at 6 × 0.06 = 0.36, where the shimmer and
    /// the held chord also enter.
    /// </summary>
    public static IEnumerable<SoundEffect> All() =>
    [
        new(Common, "Button_OK", new Effect(0.6, -16).Strike(Tick)
            .Notes(Plucks.Droplet, "E5 B5", 0.07).Notes(Chime, "E6", at: 0.07, gain: -8)),
        new(Common, "Press", new Effect(0.25, -21).Strike(Tick).Notes(Plucks.Droplet, "A5", 0.04)),
        Level(1, "A4 E5"),
        Level(2, "A4 C#5 E5+A5"),
        Level(3, "A4 C#5 E5 A5+C#6"),
        Level(4, "A4 C#5 E5 G#5 A5+C#6+E6"),

        new(Title, "Button_OK2", new Effect(1.3, -13.5).Strike(Thump).Strike(Shimmer, 0.14)
            .Notes(Fanfare, "D4+A4 A4+D5 D5+A5+E6", 0.07, 0.3).Notes(Chime, "A6", at: 0.14, gain: -7)),
        new(Title, "ChargeComplete", new Effect(1.6, -14).Strike(Whoosh(0.35f, 600, 9000)).Strike(Shimmer, 0.36)
            .Notes(Chime, "D5 F#5 A5 D6 E6 F#6 A6+D6", 0.06, 0.5).Notes(Keys.Poly, "D4+A4+F#5", hold: 0.4, at: 0.36, gain: -4)),
        new(Title, "BikeRun", new Effect(1.9, -14).Strike(Engine()).Strike(Whoosh(0.45f, 500, 7000, decay: 0.6f), 0.15)),

        new(Main, "SpeedCharge", new Effect(0.5, -13.5).Strike(Chirp(700, 3200, 0.07f))
            .Notes(Chips.Square with { Echo = 0.3f }, "A5 E6 A6", 0.035, 0.07).Notes(Chime, "A6", at: 0.07, gain: -4)),
        new(Main, "Ring", new Effect(1.2, -12).Strike(Shimmer)
            .Notes(Chime, "B5 E6 B6+E6", 0.07, 0.4).Notes(Bells.MusicBox, "E7", at: 0.21, gain: -6)),
        new(Main, "Recovery", new Effect(1.5, -12.5).Strike(Shimmer, 0.3)
            .Notes(Bells.Vibes, "C5 G5 C6 D6 G6 C7", 0.065, 0.4).Notes(Pads.Glass, "C5+G5+D6", hold: 0.5, gain: -5)),
        new(Main, "Damage", new Effect(0.8, -9.5).Strike(Crack).Strike(Buzz, 0.015).Strike(Smash with { Loudness = -21 })
            .Strike(Dive(1300, 160, 0.3f))),
        new(Main, "GameOver", new Effect(2.4, -11).Strike(Smash).Strike(Transitions.Boom(Transitions.A1)).Strike(Dive(700, 35, 1.3f))
            .Strike(Drums.Crash()).Notes(Bells.Tower with { Echo = 0.4f }, "F#7 C7 D#7 A6 C#7 G6", 0.05, 0.1, at: 0.04, gain: -9)),
        new(Main, "SlowInAudio", new Effect(1.2, -13).Strike(Thump)
            .Strike(Dive(880, 55, 0.8f)).Strike(Whoosh(0.02f, 9000, 250, decay: 0.8f))),
        new(Main, "SlowOutAudio", new Effect(0.9, -13).Strike(Chirp(110, 1400, 0.2f))
            .Strike(Whoosh(0.2f, 400, 11_000, decay: 0.3f)).Strike(Thump, 0.2)),
        Speed(2, "D4+A4 D5+A5"),
        Speed(3, "E4+B4 B4+E5 E5+B5"),
        Speed(4, "G4+D5 D5+G5 G5+D6 G5+D6"),
        Speed(5, "A4+E5 E5+A5 A5+E6 E5+A5 A5+E6+A6"),
    ];

    /// <summary>A note more for each level, so that it can be counted by ear.</summary>
    private static SoundEffect Level(int level, string notes) =>
        new(Common, $"Level {level}", new Effect(1.2, -14.5).Strike(Thump)
            .Notes(Keys.Poly, notes, 0.09, 0.25).Notes(Chime, notes, 0.09, gain: -3));

    /// <summary>
    /// `notes` needs as many steps as `level`, since the last one falls at 0.11 × (level - 1). The
    /// whoosh peaks and the thump lands at that moment: for level 4, both at 0.33 with the fourth
    /// chord.
    /// </summary>
    private static SoundEffect Speed(int level, string notes) =>
        new(Main, $"Speed {level}", new Effect(1.6, -12).Strike(Whoosh(0.11f * (level - 1), 800, 10_000, decay: 0.5f))
            .Strike(Thump, 0.11 * (level - 1)).Notes(Fanfare, notes, 0.11, 0.5));

    /// <summary>
    /// The swell is the attack, so the noise is loudest `swell` seconds in, and a hit struck then
    /// seems to be thrown by it. The upper cutoff travels over swell and decay together, so the
    /// colour still moves while the sound dies. With `fromHz` above `toHz` it closes instead, as in
    /// `SlowInAudio`.
    /// </summary>
    private static Sound Whoosh(float swell, float fromHz, float toHz, float decay = 0.12f) => new(
        -25,
        new Layer(Noise, 1, decay) { Attack = swell, Bottom = 200, Top = new(fromHz, toHz, swell + decay, IsEven: true), Quality = 3 })
    { Reverb = 0.3f };

    /// <summary>
    /// The level holds for as long as the pitch glides and then drops quickly, so the ear is left
    /// with the top note. Callers place the next sound at `seconds`.
    /// </summary>
    private static Sound Chirp(float fromHz, float toHz, float seconds) => new(
        -25, new Layer(Saw, 1, 0.04f) { Attack = 0.005f, Hold = seconds, Top = 4500, Pitch = new(fromHz, toHz, seconds, IsEven: true) });

    /// <summary>
    /// Two saws start almost in unison and end a fifth apart: from 880 to 55 Hz, the second runs
    /// from about 906 to 82.5. The spread keeps the fall from sounding like one plain sweep.
    /// </summary>
    private static Sound Dive(float fromHz, float toHz, float seconds)
    {
        var closing = new Glide(5000, 300, seconds, IsEven: true);
        // Both saws are copies of this layer, so they share its envelope and closing filter and
        // differ in pitch alone.
        var voice = new Layer(Saw, 1, seconds) { Attack = 0.005f, Hold = seconds / 4, Top = closing, Quality = 2 };
        return new(-22, voice with { Pitch = new(fromHz, toHz, seconds) }, voice with { Pitch = new(fromHz * 1.03f, toHz * 1.5f, seconds) })
        { Reverb = 0.3f };
    }

    /// <summary>A motor that revs up and dulls as it leaves.</summary>
    private static Sound Engine()
    {
        // The filter closes over 1.6 seconds but the two low voices climb for only 1.1, so the
        // motor goes on dulling after it has stopped revving. Those voices start 1 Hz apart and
        // end 8 apart, so their beating quickens with the revs.
        var motor = new Layer(Saw, 1, 0.8f) { Attack = 0.06f, Hold = 0.5f, Top = new(4500, 900, 1.6f, IsEven: true), Quality = 1.6f };
        return new(
            -19,
            motor with { Pitch = new(48, 230, 1.1f) },
            motor with { Pitch = new(49, 238, 1.1f), Source = Square, Level = 0.6f },
            motor with { Pitch = new(500, 2100, 1.3f), Source = Sine, Level = 0.15f })
        { Drive = 2.5f, Reverb = 0.2f };
    }
}
