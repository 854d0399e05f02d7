namespace Quillon.Soak;

/// <summary>A command's numbers, each written "--name 12". Their text form repeats the run.</summary>
sealed class Options(IEnumerable<(string Name, int Value)> defaults)
{
    const string Prefix = "--";

    readonly Dictionary<string, int> mValues = defaults.ToDictionary();

    public int this[string name] => mValues[name];

    /// <summary>Null unless the arguments are pairs of a known option and a whole number.</summary>
    public static Options? Parse(string[] arguments, IEnumerable<(string Name, int Value)> defaults)
    {
        var options = new Options(defaults);
        foreach (var pair in arguments.Chunk(2))
        {
            var name = options.mValues.Keys.FirstOrDefault(known => Prefix + known == pair[0]);
            if (name is null || pair is not [_, var text] || !int.TryParse(text, out var value) || value < 0)
                return null;
            options.mValues[name] = value;
        }
        return options;
    }

    public override string ToString() => string.Join(' ', mValues.Select(pair => $"{Prefix}{pair.Key} {pair.Value}"));
}
