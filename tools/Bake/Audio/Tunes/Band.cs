/*
 * Holds the shared settings of the players: the instrument that sounds a note, its level, its
 * place between left and right, its share of reverb and, for some, a register. The tunes import
 * these fields with "using static" and pass them to the calls that add layers to a section. A tune
 * that needs another level or register copies a player using "with", which leaves the shared one
 * as it is, so a change made here reaches the tunes that use that player.
 */
namespace BrindleDash.Bake.Audio;

/// <summary>The players that all the tunes share, so that they sound like one band in one hall.</summary>
internal static class Band
{
    public static readonly Player LeadHorn = new(Horn.Blow, Decibels: 0, Pan: -0.1, Reverb: 0.3);
    public static readonly Player LeadFlute = new(Flute.Blow, Decibels: -1, Pan: 0.15, Reverb: 0.35);
    public static readonly Player LeadFiddle = new(Fiddle.Bow, Decibels: -0.5, Pan: 0.15, Reverb: 0.28);
    public static readonly Player LeadLyre = new(Lyre.Pluck, Decibels: 2, Pan: 0.15, Reverb: 0.3);
    public static readonly Player LeadBell = new(Bell.Chime, Decibels: 2.5, Pan: 0.15, Reverb: 0.35);

    /// <summary>
    /// The tunes give figures, holds and beats to players that name a Register. Those without one
    /// get only melodies, whose notes spell out their own octave.
    /// </summary>
    public static readonly Player SecondHorn = new(Horn.Blow, Decibels: -7, Pan: -0.4, Reverb: 0.35, Register: "C3");
    public static readonly Player SecondFlute = new(Flute.Blow, Decibels: -7, Pan: 0.45, Reverb: 0.4);
    public static readonly Player SecondFiddle = new(Fiddle.Bow, Decibels: -7, Pan: 0.5, Reverb: 0.3, Register: "G3");
    public static readonly Player Strings = new(Lyre.Pluck, Decibels: -6.5, Pan: -0.45, Reverb: 0.25, Register: "C3");
    public static readonly Player Chimes = new(Bell.Chime, Decibels: -10, Pan: 0.55, Reverb: 0.45, Register: "D5");
    public static readonly Player GreatBell = new(Bell.Toll, Decibels: 0, Pan: 0.35, Reverb: 0.4);
    public static readonly Player Choir = new(Drone.Hum, Decibels: -11, Pan: 0.2, Reverb: 0.5, Register: "A2");
    /// <summary>
    /// Kept in the middle and almost dry, since a long tail on low notes would blur them.
    /// </summary>
    public static readonly Player Bass = new(Lyre.Bass, Decibels: -3, Pan: 0, Reverb: 0.04, Register: "B1");

    public static readonly Player WarDrum = new(Drums.War, Decibels: -1, Pan: 0, Reverb: 0.18, Register: "B1");
    public static readonly Player FrameDrum = new(Drums.Frame, Decibels: -4, Pan: -0.25, Reverb: 0.2, Register: "A2");
    public static readonly Player Slap = new(Drums.Slap, Decibels: -7, Pan: 0.25, Reverb: 0.25, Register: "E4");
    public static readonly Player Rattle = new(Drums.Rattle, Decibels: -13, Pan: 0.55, Reverb: 0.15, Register: "A8");
}
