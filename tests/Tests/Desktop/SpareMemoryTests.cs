/*
 * Allocates 8 MiB to make a full collection due, then checks that GiveBack declines after a 20 ms
 * frame and collects after a 1 ms one.
 */
using Quillon.Desktop.Hosting;

namespace Quillon.Tests.Desktop;

public sealed class SpareMemoryTests
{
    [Fact]
    public void ACollectionDueAfterASlowFrameWaitsForAQuickOne()
    {
        for (var i = 0; i < 8; i++)
            GC.KeepAlive(new byte[1 << 20]);
        var collections = GC.CollectionCount(GC.MaxGeneration);

        Assert.False(SpareMemory.GiveBack(TimeSpan.FromMilliseconds(20)));
        Assert.True(SpareMemory.GiveBack(TimeSpan.FromMilliseconds(1)));
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }
}
