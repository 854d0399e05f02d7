/*
 * Checks how singletons are created, found and replaced, for plain classes and for components in
 * the scene. The first read of Instance makes or adopts the object and later reads return it,
 * until it is disposed or its node is destroyed. The nested classes at the end are the samples,
 * each with a different way of being created.
 */
namespace Quillon.Tests.Framework.Util;

public sealed class SingletonTests : FrameworkTest
{
    [Fact]
    public void APlainSingletonLastsUntilItIsDisposed()
    {
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);
        Assert.Equal(1, first.Inits);

        first.Dispose();
        Assert.NotSame(first, Plain.Instance);
    }

    [Fact]
    public void APublicConstructorIsRefused() =>
        Assert.Equal(
            $"Non-Public Constructor() not found! in {typeof(Open).FullName}",
            Assert.Throws<MissingMethodException>(() => Open.Instance).Message
        );

    [Fact]
    public void AComponentIsAdoptedFromTheSceneAndReplacedOnceDestroyed()
    {
        var placed = NewHost().Node.AddComponent<Placed>();
        Assert.Same(placed, SingletonProperty<Placed>.Instance);

        placed.Node.DestroyImmediate();
        // With no component left to adopt, a new node is made and named after the type.
        Assert.Equal(nameof(Placed), SingletonProperty<Placed>.Instance.Node.ToString());
    }

    [Fact]
    public void APathReusesTheNodesThatExist()
    {
        var attic = new Node("Attic");
        App.Root.Add(attic);
        var first = Nested.Instance;
        Assert.Same(attic, first.Node.Parent?.Parent);

        first.Dispose();
        // Lets a frame pass after the disposal before the singleton is asked for again.
        App.Step();
        Assert.NotSame(first, Nested.Instance);
        // Names appear once, so the existing Attic was used and the path was not duplicated.
        Assert.Equal(["Attic", "Shelf", "Box"], attic.Descendants().Select(node => node.Name));
    }

    sealed class Plain : Singleton<Plain>
    {
        Plain() { }

        public int Inits { get; private set; }

        public override void OnSingletonInit() => Inits++;
    }

    /// <summary>
    /// Without a declared constructor C# supplies a public one, which is what gets this class
    /// refused.
    /// </summary>
    sealed class Open : Singleton<Open>;

    sealed class Placed : Component, ISingleton;

    [ComponentSingletonPath("Attic/Shelf/Box")]
    sealed class Nested : ComponentSingleton<Nested>;
}
