using System.Text;
using Newtonsoft.Json.Linq;
using Quillon.Soak.Playing;

namespace Quillon.Soak.Durability;

/// <summary>What is left of a save file after a failing disk or a careless editor, and the words for what befell it.</summary>
sealed record Damage(byte[] Bytes, string Description)
{
    const int MostFlips = 4;
    const int MostMembers = 4;

    static readonly JToken[] sIntegers =
    [
        -1,
        0,
        1,
        2,
        7,
        13,
        99,
        5000,
        99999,
        int.MinValue,
        int.MaxValue,
        long.MaxValue,
    ];
    static readonly JToken[] sReals = [-1.5, 1e30, -1e30, 1e308, "NaN", "Infinity"];
    static readonly JToken[] sTexts = ["", " ", "?", "../..", "<a href=", "{0}", new string('W', 300)];
    static readonly JToken[] sTimes =
    [
        "0001-01-01T00:00:00",
        "1970-01-01T00:00:00",
        "2027-12-31T23:59:59",
        "9999-12-31T23:59:59",
    ];

    public static Damage Draw(SaveSet saves, string file, Random random) =>
        random.Next(10) switch
        {
            0 => CutShort(saves.Files[file], random),
            < 3 => FlipBits(saves.Files[file], random),
            < 5 => ChangeMembers(saves.Parse(file)!, random, _ => JValue.CreateNull()),
            5 => ChangeMembers(saves.Parse(file)!, random, member => OfAnotherKind(member, random)),
            _ => ChangeMembers(saves.Parse(file)!, random, member => OutOfRange(member, random)),
        };

    static Damage CutShort(byte[] bytes, Random random)
    {
        var length = random.Next(bytes.Length);
        return new(bytes[..length], $"cut to {length} bytes");
    }

    static Damage FlipBits(byte[] sound, Random random)
    {
        byte[] bytes = [.. sound];
        var places = Enumerable.Range(0, random.Next(MostFlips) + 1).Select(_ => random.Next(bytes.Length)).ToList();
        foreach (var place in places)
            bytes[place] ^= (byte)(1 << random.Next(8));
        return new(bytes, $"bits flipped at {string.Join(", ", places)}");
    }

    static Damage ChangeMembers(JObject record, Random random, Func<JToken, JToken> change)
    {
        var changes = new List<string>();
        for (var left = random.Next(MostMembers); left >= 0; left--)
        {
            var member = PickMember(record, random);
            var value = change(member);
            var text = value.ToString(Newtonsoft.Json.Formatting.None);
            changes.Add($"{member.Path} = {text[..Math.Min(text.Length, 40)]}");
            member.Replace(value);
        }
        return new(Encoding.UTF8.GetBytes(record.ToString()), string.Join("; ", changes));
    }

    // Descending level by level keeps a board's thousand cells from crowding out the members beside it.
    static JToken PickMember(JToken parent, Random random)
    {
        var child = parent.Children().ElementAt(random.Next(parent.Children().Count()));
        var member = (child as JProperty)?.Value ?? child;
        return member.HasValues && !random.OneIn(5) ? PickMember(member, random) : member;
    }

    static JToken OutOfRange(JToken member, Random random)
    {
        JToken[] choices = member switch
        {
            JArray list =>
            [
                new JArray(),
                new JArray(list.Take(1)),
                new JArray(list.Skip(1)),
                new JArray(list.Concat(list)),
            ],
            JObject record => [new JObject(), new JObject(record.Properties().Skip(1)), WithStrayKey(record)],
            { Type: JTokenType.Boolean } => [!(bool)member],
            { Type: JTokenType.Integer } => sIntegers,
            { Type: JTokenType.Float } => sReals,
            { Type: JTokenType.String } when DateTime.TryParse((string?)member, out _) => sTimes,
            { Type: JTokenType.String } => sTexts,
            _ => [new JObject()],
        };
        return random.Pick(choices).DeepClone();
    }

    /// <summary>What a careless editor puts in place of a value: a value of another kind, or a number too large.</summary>
    static JToken OfAnotherKind(JToken member, Random random)
    {
        JToken[] choices = [3_000_000_000, 1.5, "yes", true, new JArray(1), new JObject()];
        return random.Pick(choices.Where(choice => choice.Type != member.Type).ToList()).DeepClone();
    }

    static JObject WithStrayKey(JObject record) =>
        new(record) { ["-7"] = record.Properties().FirstOrDefault()?.Value.DeepClone() };
}
