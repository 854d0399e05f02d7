/*
 * Fills row objects by reflection, so that the public fields of a row class set the columns of its
 * source. Read checks the heading, ReadRow creates each row, and Parse converts each text by the
 * type of its field.
 */
using System.Reflection;

namespace Quillon.Content.Tables;

/// <summary>Reads a source whose first line names the fields of a row class, and whose other lines are its rows.</summary>
public static class PlainTable
{
    public static List<TRow> Read<TRow>(SourceFolder sources, string path)
        where TRow : class
    {
        var fields = typeof(TRow).GetFields();
        var names = fields.Select(field => field.Name).ToList();
        if (sources.Lines(path) is not [var header, ..] lines)
            throw new ContentException($"{path}: the heading is missing");
        // Values go to fields by position, so the heading must match in order and case: fields ID
        // and Name need 'ID | Name'.
        if (!header.Fields(fields.Length).SequenceEqual(names))
            throw header.Error($"expected the heading {string.Join(" | ", names)}");

        return [.. lines.Skip(1).Select(line => ReadRow<TRow>(line, fields))];
    }

    static TRow ReadRow<TRow>(SourceLine line, FieldInfo[] fields)
        where TRow : class
    {
        var row = Activator.CreateInstance<TRow>();
        foreach (var (field, text) in fields.Zip(line.Fields(fields.Length)))
            field.SetValue(row, Parse(line, text, field.FieldType));
        return row;
    }

    /// <summary>
    /// An enum value must be a member's exact name, as IsDefined refuses a numeric string such as
    /// '2'. A field type without an arm here fails for every text.
    /// </summary>
    static object Parse(SourceLine line, string text, Type type) =>
        type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(int) => line.Integer(text),
            _ when type == typeof(int[]) => line.Integers(text),
            _ when type == typeof(DateTime) => line.Date(text),
            { IsEnum: true } when Enum.IsDefined(type, text) => Enum.Parse(type, text),
            _ => throw line.Error($"'{text}' is not a value of {type.Name}"),
        };
}
