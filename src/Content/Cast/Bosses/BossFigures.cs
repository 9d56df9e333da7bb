namespace BrindleDash.Content;

/// <summary>The bosses' looks and movement. Each has its own file.</summary>
public static partial class BossFigures
{
    private static Figure Boss(Rig rig, Clip entrance, Clip idle, Clip hit, Clip death, params BossMove[] moves)
    {
        var (body, flinch) = Layers(entrance, idle, hit, death);
        foreach (var move in moves)
        {
            body.State(move.Clip, then: idle.Name).FromAny(move.Clip.Name, move.Conditions);
        }

        return new Figure(rig, body, flinch);
    }

    private static Figure Giant(Rig rig, Clip idle, params BossMove[] moves)
    {
        var weapons = new[] { Joints.Weapon, Joints.Offhand }.Count(rig.Has);
        return Boss(rig, GiantClips.Entrance(weapons), idle, GiantClips.Hit(), GiantClips.Death(weapons: weapons), moves);
    }

    /// <summary>A boss is hit many times a second, so its flinch lies over whatever it is doing and never restarts.</summary>
    private static (StateMachine Body, StateMachine Flinch) Layers(Clip entrance, Clip idle, Clip hit, Clip death) =>
    (
        new StateMachine(crossFade: 0.12f)
            .State(entrance, then: idle.Name)
            .State(idle)
            .State(death, isFinal: true)
            .FromAny(death.Name, When.Trigger("Die")),
        new StateMachine(crossFade: 0.03f)
            .State("Unhurt")
            .State(hit, then: "Unhurt")
            .Transition("Unhurt", hit.Name, When.Trigger("Hit"))
    );
}
