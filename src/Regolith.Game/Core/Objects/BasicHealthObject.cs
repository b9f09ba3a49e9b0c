using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Regolith.Game.Core.Objects;

/// <summary>A world object with an id, an age, hit points and armour, which can be attacked and can die.</summary>
public abstract class BasicHealthObject : BasicObject
{
    /// <summary>0 until the object's first frame.</summary>
    public uint id;

    /// <summary>The game time at which the object appeared.</summary>
    public float spawnTime;

    public bool alive;
    public float hp;
    public float startHp;
    public int startArmorPoints;
    public int armorPoints;

    public bool dodgeMoveStarted;
    public bool dodgeSideTimeout;
    public bool dodgeForwardTimeout;
    public float dodgeSideReloadTime;
    public float dodgeForwardReloadTime;

    private AttackerSet? attackerSet;

    /// <summary>
    /// Taken on first use, as most objects are never attacked, from the sets that destroyed objects left empty: a new
    /// set under a target that has lived long would be young and tie the young collections to the old object.
    /// </summary>
    public AttackerSet attackers => attackerSet ??= world.objectsController.attackerSets.Take();

    /// <summary>Asks without making the set.</summary>
    public bool IsAttacked => attackerSet is { Count: > 0 };

    /// <summary>Takes the unit off the attackers, if it is there, without making the set.</summary>
    public void LoseAttacker(BasicUnit unit) => attackerSet?.Remove(unit);

    /// <summary>Deposits are mined and flags are captured; anything else that exists is fought.</summary>
    public static bool IsAttackTarget([NotNullWhen(true)] BasicHealthObject? target) =>
        target is { IsDestroyed: false } and not (ResObject or Flag);

    /// <summary>Every hit is reduced by all the armour that it meets, and wears one point of it away.</summary>
    public virtual void GetDamage(float damage, BasicUnit? attacker, Vector3 attackPoint)
    {
        var effective = MathF.Max(damage - armorPoints, 0);
        if (armorPoints > 0)
            armorPoints--;

        SetHealth(hp - effective);
        if (hp <= 0 && alive)
            Die();
    }

    /// <summary>Neither kills nor revives.</summary>
    public virtual void RecoverHealth(float addingHealth) => SetHealth(hp + addingHealth);

    public virtual void Die()
    {
        alive = false;
        EraseObject();
    }

    /// <summary>Takes the object out of everything that lists or shows it.</summary>
    public virtual void EraseObject()
    {
        if (world.systemConfig.selectedObject == this)
            world.windowsController.objectInfoWindow.HideWindow();
        if (world.systemConfig.observedObject == this)
            world.windowsController.observePanel.HidePanel();
        LeaveIdMap();
    }

    public virtual void DodgeMoveSide() { }

    public virtual void DodgeSideFinished() { }

    public virtual void DodgeForwardFinished() { }

    public virtual void DodgeSideTimeOutTimer() { }

    public virtual void DodgeForwardTimeOutTimer() { }

    public override void SpawnedUnitConfig(BasicUnit unit) => unit.spawnerId = id;

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.agePanel.SetActive(true);
        infoWindow.observeButton.Owner.SetActive(true);
        infoWindow.healthSlider.Owner.SetActive(true);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        infoWindow.ageText.Value = TimeText.Age(gameTime - spawnTime);
        infoWindow.healthSlider.Show(hp, startHp);
        infoWindow.healthText.Value = string.Create(CultureInfo.InvariantCulture, $"{hp:F0}/{startHp:F0}");
        if (startArmorPoints <= 0 && armorPoints <= 0)
            return;

        infoWindow.armorSlider.Owner.SetActive(true);
        infoWindow.armorSlider.Show(armorPoints, startArmorPoints);
        infoWindow.armorText.Value = string.Create(CultureInfo.InvariantCulture, $"{armorPoints}/{startArmorPoints}");
    }

    protected override void OnFirstFrame()
    {
        alive = hp > 0 || startHp == 0;
        if (!IsRestoring)
        {
            id = world.objectsController.GetGlobalId();
            AssignSpawnTime();
        }

        // Saves keep no ids of god skills, as nothing refers to them.
        if (id != 0)
            world.objectsController.allObjectsByIdDict[id] = this;
    }

    // Previews, spent skills and the like are destroyed without being erased.
    protected override void OnDestroy()
    {
        LeaveIdMap();

        // Only an empty set is passed on: anyone still in it would be taken out of the next object's set.
        if (attackerSet is { Count: 0 } spent)
        {
            attackerSet = null;
            world.objectsController.attackerSets.GiveBack(spent);
        }
    }

    private void SetHealth(float value) => hp = MathF.Max(0, MathF.Min(value, startHp));

    private void LeaveIdMap()
    {
        var objects = world.objectsController.allObjectsByIdDict;
        if (objects.GetValueOrDefault(id) == this)
            objects.Remove(id);
    }

    // The clock restarts at the end of loading, so a time stamped before that would mean nothing.
    private void AssignSpawnTime()
    {
        if (world.loadController.loaded)
            spawnTime = gameTime;
        else
            StartRoutine(AssignSpawnTimeOnceLoaded());
    }

    private IEnumerable<Wait> AssignSpawnTimeOnceLoaded()
    {
        yield return Wait.Until(static () => world.loadController.loaded);
        spawnTime = gameTime;
    }
}
