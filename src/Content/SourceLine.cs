namespace Quillon.Content;

/// <summary>A line of a source file that knows where it came from, so that an error can point at it.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public ContentException Error(string problem) => new($"{File}:{Number}: {problem}");

    /// <summary>Splits the line into exactly <paramref name="count"/> trimmed fields, none of them empty.</summary>
    public string[] Fields(int count, char separator = '|')
    {
        var fields = Text.Split(separator, StringSplitOptions.TrimEntries);
        if (fields.Length != count || fields.Contains(""))
            throw Error($"expected {count} fields separated by '{separator}'");
        return fields;
    }

    public string[] Words() => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Integer(string field) =>
        int.TryParse(field, out var value) ? value : throw Error($"'{field}' is not a whole number");

    /// <summary>The whole numbers of a list that is separated by commas.</summary>
    public int[] Integers(string field) => [.. field.Split(',').Select(Integer)];

    public double Decimal(string field, double min, double max) =>
        double.TryParse(field, out var value) && value >= min && value <= max
            ? value
            : throw Error($"'{field}' is not a number from {min} to {max}");

    public DateTime Date(string field) =>
        DateTime.TryParse(field, out var value) ? value : throw Error($"'{field}' is not a date such as 2030-01-31");
}
