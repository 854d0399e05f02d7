using System.Reflection;

namespace Quillon.Framework.Modules;

/// <summary>The way to the scene's modules. Each is null until it has come alive, which is before any game code starts.</summary>
public static class Orvo
{
    public static UIModule UI => ModuleSystem.GetModule<UIModule>()!;
    public static AudioModule Audio => ModuleSystem.GetModule<AudioModule>()!;
    public static ResModule Res => ModuleSystem.GetModule<ResModule>()!;
    public static ActionModule Action => ModuleSystem.GetModule<ActionModule>()!;
    public static EventModule Event => ModuleSystem.GetModule<EventModule>()!;

    /// <summary>Puts the framework into the running scene. Every panel class of these assemblies can then be opened.</summary>
    public static void Install(params IEnumerable<Assembly> panelAssemblies)
    {
        ComparerAutoRegister.AutoRegister();
        Scene.Current.Root.Add(
            new Node(nameof(Orvo))
                .Stretch()
                .With(
                    Node.Create<ResModule>(),
                    Node.Create<AudioModule>(),
                    Node.Create<StorageModule>(),
                    Node.Create<ConfigModule>(),
                    Node.Create<EventModule>(),
                    Node.Create<ActionModule>(),
                    Node.Create<AsyncProcessorManager>(),
                    Node.Create<UIModule>()
                )
        );
        foreach (var assembly in panelAssemblies)
            UIModule.RegisterPanels(assembly);
    }
}
