using System.Runtime.CompilerServices;

namespace Regolith.Game.Armies.Units;

/// <summary>The clip that shows an animation state, such as "Run" or the aimed "Shoot_-1".</summary>
public readonly record struct StateToClip(string state, string clip);

// Showing the state through the model's clips, and taking their cues.
public abstract partial class BasicUnit : IAnimationEventReceiver
{
    private const string WeaponBone = "WeaponPos";
    private const float CrossFadeSeconds = 0.1f;
    private const float DegreesPerAimStep = 15;
    private const int MaxAimStep = 6;

    private static readonly string[] aimedStateNames =
    [
        .. Enumerable.Range(-MaxAimStep, 2 * MaxAimStep + 1).Select(step => $"Shoot_{step}"),
    ];

    // All units of a kind have the same list, and so share one dictionary.
    private static readonly ConditionalWeakTable<List<StateToClip>, Dictionary<string, string>> clipTables = [];

    public List<StateToClip>? statesClipsList;

    private Dictionary<string, string>? statesClipsDict;
    private string? shownStateName;

    // Throwers show no aim: their clips are the same at every elevation.
    private bool clipsShowAim;

    // Its model tells it when it has its clips, from its first frame on.
    private bool watchesModel;

    public static string UnitStateToAnimationStateName(UnitState us) =>
        us switch
        {
            UnitState.Idle => "Idle",
            UnitState.Move => "Run",
            UnitState.Attack => "Shoot",
            UnitState.Building or UnitState.Mining => "Mining",
            _ => "",
        };

    public bool OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.function)
        {
            case nameof(Attack):
                Attack();
                return true;
            case nameof(EndAttack):
                EndAttack();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A firing clip starts with its recoil, so winding it back keeps the kick on the shot.</summary>
    public void ShowRecoil()
    {
        if (unitState == UnitState.Attack && !unitWeapon.hasAnimationEvent)
            troupe?.SetAnimationTime(0);
    }

    private void Attack()
    {
        if (!alive)
            return;

        unitWeapon.Attack();

        // The player's next blow takes a new press.
        if (underControl)
            SetAllBehavoursIdleState();
    }

    private void EndAttack()
    {
        unitWeapon.SetShootStopped();
        SetAllBehavoursIdleState();
    }

    private void SetUpClips()
    {
        if (troupe is null)
            return;
        if (statesClipsList is null)
        {
            Log.Error($"{unitName} has empty statesClipsDict, update it in prefab");
            return;
        }

        statesClipsDict = clipTables.GetValue(statesClipsList, IndexByState);
        troupe.startAnimationName = statesClipsDict.GetValueOrDefault(UnitStateToAnimationStateName(unitState), "");
    }

    private static Dictionary<string, string> IndexByState(List<StateToClip> rows)
    {
        var clips = new Dictionary<string, string>();
        foreach (var (state, clip) in rows)
            clips[state] = clip;
        return clips;
    }

    void IAnimationEventReceiver.OnModelPrepared(Troupe model)
    {
        if (!watchesModel || model != troupe)
            return;

        SetTroupeFromUnitState();
        troupe?.Carry(WeaponBone);
    }

    private void SetTroupeFromUnitState()
    {
        // This runs every frame while a unit aims, and the names are constants: most calls end on this comparison.
        var stateName = AnimationStateName();
        if (ReferenceEquals(stateName, shownStateName))
            return;

        // A model that is not prepared yet shows nothing, and is asked again once it is.
        if (troupe?.GetCurrentAnimationInfo() is not { } playing)
            return;

        shownStateName = stateName;
        if (statesClipsDict?.GetValueOrDefault(stateName) is { Length: > 0 } clip && playing.animationName != clip)
            troupe.CrossFade(clip, CrossFadeSeconds);
    }

    private string AnimationStateName()
    {
        if (unitState != UnitState.Attack || !clipsShowAim || muzzle is not { } pose)
            return UnitStateToAnimationStateName(unitState);

        var elevation = float.RadiansToDegrees(MathF.Asin(Math.Clamp(pose.Forward.Y, -1, 1)));
        return aimedStateNames[MaxAimStep + (int)MathF.Round(elevation / DegreesPerAimStep)];
    }
}
