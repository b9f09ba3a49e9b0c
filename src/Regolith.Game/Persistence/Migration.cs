using System.Reflection;

namespace Regolith.Game.Persistence;

/// <summary>
/// Lifts a record to the current version, one version at a time. A new version needs only its entry in the table of
/// types and a static converter on its record, named like <c>ConvertSave_11_to_12</c>.
/// </summary>
public static class Migration
{
    /// <exception cref="InvalidDataException">A step failed, so the record never became a <typeparamref name="T"/>.</exception>
    public static T Run<T>(
        object record,
        int version,
        IReadOnlyDictionary<int, Type> types,
        string converterStem,
        Action<int>? stepsDone = null
    )
    {
        var current = types.Keys.Max();
        for (var from = version; from < current; from++)
        {
            if (types[from + 1].GetMethod($"{converterStem}_{from}_to_{from + 1}") is { } converter)
                record = Convert(converter, record);
            else
                Log.Error($"Cant get convert method for converting version {version} to {current}");
            stepsDone?.Invoke(from - version + 1);
        }
        return record is T migrated
            ? migrated
            : throw new InvalidDataException($"Version {version} could not be converted.");
    }

    private static object Convert(MethodInfo converter, object record)
    {
        try
        {
            return converter.Invoke(null, [record])!;
        }
        catch (Exception exception) when (exception is TargetInvocationException or ArgumentException)
        {
            Log.Error($"Error during conversion: {exception.GetBaseException()}");
            return record;
        }
    }
}
