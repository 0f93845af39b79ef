using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Grellhaven.Engine;

/// <summary>On a saved list whose entries mean something by their place: an entry that is lost leaves null in its place.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeepsPlacesAttribute : Attribute;

/// <summary>
/// Makes records of the public fields of saved JSON, as <see cref="Json"/> writes them, from what <see cref="SavedText"/> could
/// read. An entry of a list that is damaged, or that holds a field of the wrong kind, is left out alone; a number may be written
/// as text, and is read by the rule of <see cref="SavedNumber"/>.
/// </summary>
public static class SavedRecord
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOf = new();

    /// <summary>What reading one record left out, for the log.</summary>
    public sealed class Report
    {
        /// <summary>Entries of lists that were left out.</summary>
        public int Lost { get; internal set; }

        /// <summary>Keys written twice in one object, of which the last one that could be read was kept.</summary>
        public int Repeated { get; internal set; }

        /// <summary>The first thing that was wrong.</summary>
        public string? First { get; internal set; }

        public bool Any => Lost + Repeated > 0;

        internal void Note(string trouble) => First ??= trouble;

        /// <summary>Counts an entry left out, and why.</summary>
        public void Lose(string trouble)
        {
            Lost++;
            Note(trouble);
        }
    }

    /// <summary>The record that a text holds, or null when not even its outline can be read.</summary>
    public static T? Read<T>(string text, Report report) where T : class => Read(SavedText.ReadValue(text), typeof(T), report) as T;

    public static object? Read(SavedNode node, Type type, Report report)
    {
        if (node.Kind != NodeKind.Object)
        {
            report.Lost++;
            report.Note(node.Kind == NodeKind.Broken ? node.Trouble ?? "it cannot be read" : "it is not a record");
            return null;
        }
        var value = Map(node, type, report, out var trouble, whole: false);
        if (trouble is not null && value is null)
        {
            report.Lost++;
            report.Note(trouble);
        }
        else if (node.IsCut && node.HasLostMembers)
        {
            report.Lose("the text is cut short");
        }
        // Damage that cost no entry that could be named, such as characters after the end, still cost something.
        if (!node.IsSound && !report.Any)
            report.Lose(node.Trouble ?? "it is damaged");
        return value;
    }

    /// <summary>A value of the type asked for, or null with <paramref name="trouble"/> saying why it cannot be one.</summary>
    /// <param name="whole">Whether a record that lost a member is lost with it; the outermost one keeps what it can.</param>
    /// <param name="keepsPlaces">For a list, whether a lost entry leaves null in its place.</param>
    static object? Map(SavedNode node, Type type, Report report, out string? trouble, bool whole = true, bool keepsPlaces = false)
    {
        trouble = null;
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (node.Kind == NodeKind.Null)
        {
            if (!type.IsValueType || plain != type)
                return null;
            trouble = "a null stands for a number or a switch";
            return null;
        }
        if (node.Kind == NodeKind.Broken)
        {
            trouble = node.Trouble ?? "a value cannot be read";
            return null;
        }

        if (plain == typeof(string))
        {
            if (node.Kind == NodeKind.Text && !node.IsDamaged && !node.Text!.Contains('\uFFFD'))
                return node.Text;
            trouble = node.Kind == NodeKind.Text ? "a text holds characters that cannot be read" : "a value of another kind stands for a text";
            return null;
        }
        if (plain == typeof(bool))
        {
            if (node.Kind is NodeKind.True or NodeKind.False)
                return node.Kind == NodeKind.True;
            trouble = "a value of another kind stands for a switch";
            return null;
        }
        if (plain.IsEnum)
            return Enum(node, plain, out trouble);
        if (plain.IsPrimitive || plain == typeof(decimal))
            return Number(node, plain, out trouble);

        if (plain.IsGenericType && plain.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (node.Kind != NodeKind.List)
            {
                trouble = "a value of another kind stands for a list";
                return null;
            }
            var itemType = plain.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(plain)!;
            foreach (var item in node.Items!)
            {
                var entry = Map(item, itemType, report, out var lost);
                if (lost is null)
                {
                    list.Add(entry);
                    continue;
                }
                report.Lost++;
                report.Note(lost);
                if (keepsPlaces)
                    list.Add(null);
            }
            // Whole entries before a cut are kept; whatever stood after it is lost, however much that was.
            if (node.IsCut && node.Items is [] or [.., { IsCut: false }])
                report.Lose("the text ends inside the list");
            return list;
        }

        if (node.Kind != NodeKind.Object || plain.GetConstructor(Type.EmptyTypes) is null)
        {
            trouble = "a value of another kind stands for a record";
            return null;
        }
        if (whole && node.HasLostMembers)
        {
            // What it lost would read as a default, which it never held.
            trouble = node.IsCut ? "the text ends inside it" : "a member of it cannot be read";
            return null;
        }
        var record = Activator.CreateInstance(plain)!;
        var members = new Dictionary<string, SavedNode>(node.Members!.Count);
        foreach (var (key, value) in node.Members!)
        {
            if (key.Contains('\uFFFD'))
            {
                // A key with characters that cannot be read was some field, which would read as its default. The outermost
                // record loses only that member.
                if (!whole)
                {
                    report.Lose("a member's key holds characters that cannot be read");
                    continue;
                }
                trouble = "a member's key holds characters that cannot be read";
                return null;
            }
            if (members.TryGetValue(key, out var earlier))
            {
                report.Repeated++;
                report.Note($"\"{key}\" is written twice");
                // The later one counts, as when the game reads it, unless only the earlier one is sound.
                if (!value.IsSound && earlier.IsSound)
                    continue;
            }
            members[key] = value;
        }
        foreach (var field in FieldsOf.GetOrAdd(plain, static type => type.GetFields(BindingFlags.Public | BindingFlags.Instance)))
        {
            if (!members.TryGetValue(field.Name, out var member))
                continue;
            var value = Map(member, field.FieldType, report, out var wrong, keepsPlaces: field.IsDefined(typeof(KeepsPlacesAttribute), false));
            if (wrong is not null)
            {
                // The outermost record loses that member alone, and keeps its default.
                if (!whole)
                {
                    report.Lose($"its \"{field.Name}\": {wrong}");
                    continue;
                }
                trouble = $"its \"{field.Name}\": {wrong}";
                return null;
            }
            field.SetValue(record, value);
        }
        return record;
    }

    static object? Number(SavedNode node, Type type, out string? trouble)
    {
        trouble = null;
        if (node.Kind is not (NodeKind.Number or NodeKind.Text) || SavedNumber.Parse(node.Text) is not { } number)
        {
            trouble = "a value of another kind stands for a number";
            return null;
        }
        double value = number.ToDouble();
        if (type == typeof(float) || type == typeof(double))
        {
            if (type == typeof(float) ? float.IsFinite((float)value) : double.IsFinite(value))
                return type == typeof(float) ? (object)(float)value : value;
            trouble = "a number is beyond its range";
            return null;
        }
        if (!number.IsWhole)
        {
            trouble = $"{number.Plain(40) ?? node.Text} is not a whole number";
            return null;
        }
        try
        {
            return Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture) is var whole
                && Convert.ToDouble(whole, System.Globalization.CultureInfo.InvariantCulture) == value ? whole : Beyond(out trouble);
        }
        catch (OverflowException)
        {
            return Beyond(out trouble);
        }
    }

    static object? Beyond(out string trouble)
    {
        trouble = "a number is beyond its range";
        return null;
    }

    static object? Enum(SavedNode node, Type type, out string? trouble)
    {
        trouble = null;
        if (node.Kind == NodeKind.Text && System.Enum.TryParse(type, node.Text, ignoreCase: false, out var named)
            && System.Enum.IsDefined(type, named!) && !char.IsAsciiDigit(node.Text![0]) && node.Text[0] != '-')
            return named;
        // A kind written as its number, in any form, as a number or as text.
        if (node.Kind is NodeKind.Number or NodeKind.Text && SavedNumber.Parse(node.Text) is { IsWhole: true } number
            && System.Enum.ToObject(type, number.ToInt()) is var value && System.Enum.IsDefined(type, value))
            return value;
        trouble = "a value that is none of its kinds";
        return null;
    }
}
