/*
 * Checks what the player learns about a unit and does with it: generated names, the figures in the
 * info window, renaming, the jump to its target, and direct control. Most tests go through
 * Inspect, which spawns a Red unit and opens the window on it. They then drive the real input
 * fields and buttons through the game and compare the result with the unit or the world.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class UnitInfoTests : ArenaTest
{
    private UIObjectInfoWindow Window => arena.World.windowsController.objectInfoWindow;

    /// <summary>
    /// Humans and aliens get one to three capitalised words, aliens with at most 15 letters in
    /// each. Mutants get one or two words of at most 6 letters, while neutral units and vehicles
    /// get an empty name.
    /// </summary>
    [Theory]
    [InlineData(Race.humans, UnitType.unit, "^[A-Z][a-z]+( [A-Z][a-z]+){0,2}$")]
    [InlineData(Race.aliens, UnitType.unit, "^[A-Z][a-z]{0,14}( [A-Z][a-z]{0,14}){0,2}$")]
    [InlineData(Race.mutants, UnitType.unit, "^[A-Z][a-z]{0,5}( [A-Z][a-z]{0,5})?$")]
    [InlineData(Race.neutral, UnitType.unit, "^$")]
    [InlineData(Race.humans, UnitType.vehicle, "^$")]
    public void ANameHasItsRacesFormAndFollowsFromTheId(Race race, UnitType body, string form)
    {
        var ids = Enumerable.Range(1, 200).Select(id => (uint)id).ToList();

        var names = ids.ConvertAll(id => BasicUnit.GeneratePersonalName(race, body, id));

        Assert.All(names, name => Assert.Matches(form, name));
        Assert.Equal(names, ids.Select(id => BasicUnit.GeneratePersonalName(race, body, id)));
        // Names may repeat, but 200 ids must give more than 150 different ones; the nameless cases
        // are let through by their empty first entry.
        Assert.True(names[0] == "" || names.Distinct().Count() > 150);
    }

    [Theory]
    [InlineData(humanShotgun, "10 x 3", "1s")]
    [InlineData(alienBlaster, "10/s", "1s")]
    [InlineData(mutantGigant, "10", "2.5s")]
    [InlineData(humanEngineer, "0", "2s")]
    public void TheWindowShowsTheUnitsOwnFigures(UnitName kind, string damage, string cooldown)
    {
        var unit = Inspect(kind);
        // A fixed speed makes the expected "2.5m/s" independent of the kind of unit.
        unit.moveSpeed = 2.5f;
        arena.Step();

        // The first set must be contained in the second, so other texts on screen do no harm.
        Assert.Superset(new HashSet<string> { damage, cooldown, "2.5m/s", "16m" }, arena.Game.Texts.ToHashSet());
    }

    [Fact]
    public void ANameCountsAsEditedOnlyOnceItReallyChanges()
    {
        var unit = Inspect(humanSniper);
        var born = unit.personalName;

        // Opening the field and confirming it untouched must not mark the name as edited.
        arena.Game.Click(Window.personalNameInputField);
        arena.Game.Press(Key.Enter);
        Assert.False(unit.nameEditedByPlayer);

        arena.Game.Click(Window.personalNameInputField);
        arena.Game.Type("X");
        arena.Step(5);
        arena.Game.Press(Key.Enter);
        Assert.True(unit.nameEditedByPlayer);
        Assert.NotEqual(born, unit.personalName);
        Assert.Equal(unit.personalName, Window.personalNameInputField.Value);
    }

    [Fact]
    public void TheTargetButtonLeadsToTheTarget()
    {
        var enemy = arena.Dummy(Blue, 60, 70);
        Inspect(humanAutoGun).target = enemy;
        arena.Step();

        arena.Game.Click(Window.targetObjectButton);

        Assert.Same(enemy, arena.World.systemConfig.selectedObject);
    }

    [Theory]
    [InlineData(humanSniper, false)]
    [InlineData(neutralBigBull, false)]
    [InlineData(humanArtillery, true)]
    public void LeavingDirectControlPutsBackTheModelAndTheWeapon(UnitName kind, bool staysVisible)
    {
        var unit = Inspect(kind);
        var weapon = unit.unitWeapon.Transform;
        // The weapon's place is noted before control is taken, as control may move it to another
        // parent; the same three values must be back afterwards.
        var before = (weapon.Parent, weapon.LocalPosition, weapon.LocalRotation);

        arena.World.cameraController.SetControlledUnitAndUnitCamera(unit);
        arena.Wait(3);
        Assert.Equal(staysVisible, unit.troupe!.Enabled);
        arena.World.cameraController.SetOutFormUnit();

        Assert.True(unit.troupe.Enabled);
        Assert.Equal(before, (weapon.Parent, weapon.LocalPosition, weapon.LocalRotation));
        // Comparing with true also accepts null, for weapons that have no such renderer.
        Assert.NotEqual(true, unit.unitWeapon.basicRenderer?.IsRunning);
    }

    /// <summary>
    /// The unit is put on hold so that it stays put while the window is used, and the last wait
    /// gives the window a second to fill before a test reads or clicks it.
    /// </summary>
    private BasicUnit Inspect(UnitName kind)
    {
        var unit = arena.Spawn(kind, Red, 60, 60);
        unit.onHold = true;
        arena.Step();
        Window.Show(unit);
        arena.Wait(1);
        return unit;
    }
}
