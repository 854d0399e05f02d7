using System.Reflection;

namespace Quillon.Soak.Bots;

/// <summary>Everything that a running application holds on to, counted by type, and the size of the managed heap.</summary>
sealed class Census
{
    const int TypesToBlame = 12;

    readonly Dictionary<Type, int> mCounts = [];

    public Census(Application application)
    {
        HeapBytes = GC.GetTotalMemory(forceFullCollection: true);
        var fields = new Dictionary<Type, FieldInfo[]>();
        // The platform leads out of the game, to the harness and what it has recorded. The input remembers the
        // last button, and with it one closed screen, whose size would drown a small leak.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance)
        {
            application,
            application.Platform,
            application.Input,
        };
        var unvisited = new Stack<object>([application]);
        while (unvisited.TryPop(out var item))
        {
            var type = item.GetType();
            mCounts[type] = mCounts.GetValueOrDefault(type) + TimesCounted(item);
            foreach (var held in HeldBy(item, fields))
            {
                if (held is not (null or MemberInfo or Assembly or Pointer or Thread) && seen.Add(held))
                    unvisited.Push(held);
            }
        }
    }

    public long HeapBytes { get; }

    public long ResidentBytes { get; } = Environment.WorkingSet;

    /// <summary>Also the pooled ones, and destroyed ones that something still refers to.</summary>
    public int SceneObjects => CountOf<Node>() + CountOf<Component>();

    /// <summary>Every delegate: those on the event buses, on buttons, and in waiting actions and tweens.</summary>
    public int Listeners => CountOf<Delegate>();

    public string GrowthSince(Census earlier) =>
        string.Join(
            ", ",
            mCounts
                .Select(pair => (pair.Key.Name, Growth: pair.Value - earlier.mCounts.GetValueOrDefault(pair.Key)))
                .OrderByDescending(type => type.Growth)
                .Take(TypesToBlame)
                .Select(type => $"{type.Name} {type.Growth:+0;-0}")
        );

    public override string ToString() =>
        $"{SceneObjects} scene objects, {Listeners} listeners, heap {HeapBytes / 1e6:0.0} MB, resident {ResidentBytes / 1e6:0} MB";

    /// <summary>One and the same listener can be on an event many times over.</summary>
    static int TimesCounted(object item) => item is Delegate listeners ? listeners.GetInvocationList().Length : 1;

    static IEnumerable<object?> HeldBy(object item, Dictionary<Type, FieldInfo[]> fields) =>
        item switch
        {
            Delegate { HasSingleTarget: true } listener => [listener.Target],
            Delegate listeners => listeners.GetInvocationList(),
            Array array => CanRefer(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
            _ => FieldsOf(item.GetType(), fields).Select(field => field.GetValue(item)),
        };

    static FieldInfo[] FieldsOf(Type type, Dictionary<Type, FieldInfo[]> known)
    {
        const BindingFlags own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (known.TryGetValue(type, out var fields))
            return fields;
        var inherited = type.BaseType is { } parent ? FieldsOf(parent, known) : [];
        return known[type] = [.. inherited, .. type.GetFields(own).Where(field => CanRefer(field.FieldType))];
    }

    static bool CanRefer(Type type) =>
        !type.IsValueType
        || (
            !type.IsPrimitive
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Any(field => CanRefer(field.FieldType))
        );

    int CountOf<T>() => mCounts.Where(pair => pair.Key.IsAssignableTo(typeof(T))).Sum(pair => pair.Value);
}
