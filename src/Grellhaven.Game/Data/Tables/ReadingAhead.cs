using System.Reflection;

namespace Grellhaven;

/// <summary>
/// Reads every table, and works out how each kind of saved record is written, in time to spare. The first opening of a dialog
/// would otherwise do it for those that the dialog uses, and take many times as long as the next.
/// </summary>
static class ReadingAhead
{
    static readonly Type[] Records = [typeof(SignList), typeof(TaskList), typeof(TeamInfo), typeof(BoxInfo), typeof(EquipInfo), typeof(List<Grant>)];

    public static void Start(World world) => world.WhenIdle(() =>
    {
        foreach (var table in Tables())
            world.WhenIdle(() => table.GetValue(null));
        foreach (var record in Records)
            world.WhenIdle(() => Json.Prepare(record));
    });

    /// <summary>The loaded table of each kind, which is read on first use.</summary>
    static IEnumerable<PropertyInfo> Tables() => typeof(ReadingAhead).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(Table<,>))
        .Select(type => type.BaseType!.GetProperty("inst")!);
}
