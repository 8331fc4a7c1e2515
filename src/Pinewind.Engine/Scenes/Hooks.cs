/*
 * Runs the per-frame hooks of behaviours, one roster to a phase. A behaviour gets its hooks from
 * For as it wakes, queues in StartSoon when first enabled, and is enlisted once RunStarts reaches
 * it. Step unlists a hook whose behaviour is off, and enabling that behaviour enlists it again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pinewind.Engine;

internal enum Phase
{
    Fixed,
    Update,
    Trees,
    Animation,
    Late,
}

/// <summary>Calls the per-frame hooks. A behaviour is listed only for the hooks that its class overrides.</summary>
internal sealed class Hooks
{
    /// <summary>
    /// Indexed by the number of the phase, so the order must match Phase.
    /// </summary>
    private static readonly string[] HookOfPhase =
    [
        "FixedUpdate",
        "Update",
        nameof(Behaviour.Think),
        nameof(Behaviour.Animate),
        "LateUpdate",
    ];
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesOfType = [];

    private readonly Roster<Hook>[] _phases = [.. HookOfPhase.Select(_ => new Roster<Hook>())];
    private readonly Queue<Behaviour> _unstarted = [];

    public static Hook[] For(Behaviour behaviour) =>
        Array.ConvertAll(
            PhasesOfType.GetOrAdd(behaviour.GetType(), OverriddenPhases),
            phase => new Hook(behaviour, phase)
        );

    public void Enlist(Hook hook)
    {
        // A behaviour switched off and on between two steps is still listed, and must not be added
        // twice.
        if (!hook.IsListed)
            _phases[(int)hook.Phase].Add(hook);
        hook.IsListed = true;
    }

    public void StartSoon(Behaviour behaviour) => _unstarted.Enqueue(behaviour);

    public void RunStarts()
    {
        // Behaviours that a Start enables join the queue and start in this same pass.
        while (_unstarted.TryDequeue(out var behaviour))
            behaviour.NotifyStart();
    }

    public void Run(Phase phase) => _phases[(int)phase].Step();

    private static Phase[] OverriddenPhases(Type type)
    {
        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // A class that overrides only Update gets just that phase: its other hooks are still
        // declared by Behaviour.
        return
        [
            .. Enum.GetValues<Phase>()
                .Where(phase => type.GetMethod(HookOfPhase[(int)phase], any, [])!.DeclaringType != typeof(Behaviour)),
        ];
    }
}

internal sealed class Hook(Behaviour behaviour, Phase phase) : IStepped
{
    public Phase Phase => phase;
    public bool IsListed { get; set; }

    public bool Step()
    {
        if (behaviour.IsActiveAndEnabled)
            behaviour.Run(phase);
        // Read again, since the hook may have just disabled its own behaviour.
        return IsListed = behaviour.IsActiveAndEnabled;
    }
}
