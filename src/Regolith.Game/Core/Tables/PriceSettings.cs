/*
 * Holds the prices of units, god skills and buildings as lists and files them into dictionaries
 * when the component is created. A lookup goes from the unit, skill or building to its row, and
 * from there by resource to the amount; building prices are first split by race. The lists must be
 * filled before OnCreate runs, as later additions are not filed.
 */
namespace Regolith.Game.Core.Tables;

/// <summary>One resource's part of a price.</summary>
public sealed record ObjectPrice(ResItemType resItemType, int price);

/// <summary>What something costs. A resource that is not listed costs nothing.</summary>
public abstract class PriceRow
{
    public List<ObjectPrice> pricesList = [];
    public readonly Dictionary<ResItemType, ObjectPrice> pricesDict = [];

    /// <summary>
    /// Files each row's parts by resource, then the rows themselves by keyOf. Of two rows with one
    /// key, the first stays in the table and the second is left out whole; their parts are not
    /// added together.
    /// </summary>
    internal static void Index<TKey, TRow>(List<TRow> rows, Dictionary<TKey, TRow> table, Func<TRow, TKey> keyOf)
        where TKey : notnull
        where TRow : PriceRow
    {
        foreach (var row in rows)
            row.pricesList.AddToDict(row.pricesDict, part => part.resItemType);
        rows.AddToDict(table, keyOf);
    }
}

public sealed class UnitPrice : PriceRow
{
    public UnitName unitName;
}

public sealed class GodSkillPrice : PriceRow
{
    public GodSkillName godSkillName;
}

public sealed class BuildingPrice : PriceRow
{
    public BuildingType buildingType;
}

/// <summary>The building prices of one race.</summary>
public sealed class RacePrices
{
    public Race race;
    public List<BuildingPrice> buildingPricesList = [];
    public readonly Dictionary<BuildingType, BuildingPrice> buildingPricesDict = [];
}

/// <summary>What units, god skills and buildings cost.</summary>
public sealed class PriceSettings : Component
{
    /// <summary>
    /// Units have two separate price tables, so one unit name can cost different amounts in each.
    /// </summary>
    public List<UnitPrice> unitPricesByPlayerList = [];
    public List<UnitPrice> unitPricesByUnitBaseList = [];
    public List<GodSkillPrice> godSkillPricesList = [];
    public List<RacePrices> racePricesList = [];

    public readonly Dictionary<UnitName, UnitPrice> unitPricesByPlayerDict = [];
    public readonly Dictionary<UnitName, UnitPrice> unitPricesByUnitBaseDict = [];
    public readonly Dictionary<GodSkillName, GodSkillPrice> godSkillPricesDict = [];
    public readonly Dictionary<Race, RacePrices> racePricesDict = [];

    protected override void OnCreate()
    {
        PriceRow.Index(unitPricesByPlayerList, unitPricesByPlayerDict, row => row.unitName);
        PriceRow.Index(unitPricesByUnitBaseList, unitPricesByUnitBaseDict, row => row.unitName);
        PriceRow.Index(godSkillPricesList, godSkillPricesDict, row => row.godSkillName);
        // RacePrices is not itself a PriceRow, so its building rows are indexed race by race and
        // the races are filed afterwards. A second entry for a race is not merged into the first.
        foreach (var prices in racePricesList)
            PriceRow.Index(prices.buildingPricesList, prices.buildingPricesDict, row => row.buildingType);
        racePricesList.AddToDict(racePricesDict, prices => prices.race);
    }
}
