/*
 * Covers the pools that reuse objects: a generic object pool, a list pool, a keyed index of rows,
 * and the reference pool behind score events. The tests compare object identity to prove reuse,
 * and counts or messages to prove that a refused call changed nothing. The reference pool is
 * static, so its figures cover whatever the test has acquired through it.
 */
using Quillon.Game.Daily.ScoreRoad.Rewards;

namespace Quillon.Tests.Framework.Util;

public sealed class PoolTests : FrameworkTest
{
    [Fact]
    public void AnObjectPoolIsLastInFirstOutAndResetsOnlyWhatComesBack()
    {
        // One object is made in advance, so two recycled strings bring the count to 3. The fourth
        // allocation finds the pool empty and calls the factory. The reset callback sees just "a"
        // and "b", not the created objects.
        var pool = new SimpleObjectPool<string>(() => "new", Trace.Add, initCount: 1);
        pool.Recycle("a");
        pool.Recycle("b");

        Assert.Equal(3, pool.CurCount);
        Assert.Equal(["b", "a", "new", "new"], Enumerable.Range(0, 4).Select(_ => pool.Allocate()));
        AssertTrace("a b");
    }

    [Fact]
    public void AListComesBackEmptyAndCannotBeReleasedTwice()
    {
        List<int> list = [1];
        list.Release2Pool();
        Assert.Throws<InvalidOperationException>(list.Release2Pool);

        Assert.Same(list, ListPool<int>.Get());
        Assert.Empty(list);
        // The pool gave its list away in the call before, so this must be another one.
        Assert.NotSame(list, ListPool<int>.Get());
    }

    [Fact]
    public void AnIndexKeepsTheRowsOfAKeyInOrder()
    {
        using var index = new TableIndex<char, string>(row => row[0]);
        foreach (var row in new[] { "ant", "bee", "ape", "ant" })
            index.Add(row);
        // Removes just the first of the two equal rows, which leaves "ape" ahead of the later
        // "ant".
        index.Remove("ant");
        index.Remove("bee");

        Assert.Equal(["ape", "ant"], index.Get('a'));
        Assert.Empty(index.Get('b'));
        // A key that never had a row gives an empty result, like one whose rows are gone.
        Assert.Empty(index.Get('c'));
    }

    [Fact]
    public void AScoreEventIsReusedOnceItHasBeenDelivered()
    {
        var unheard = ScoreGetCoinEvent.Create(5);
        // An event goes back to the pool even when nobody listens, so the next Create returns the
        // same object.
        EventManager.Instance.Send(unheard);
        EventManager.Instance.Register<ScoreGetCoinEvent>(e => Trace.Add($"{e.Coin}"));

        var heard = ScoreGetCoinEvent.Create(7);
        EventManager.Instance.Send(heard);

        Assert.Same(unheard, heard);
        AssertTrace("7");
        Assert.Equal([new(typeof(ScoreGetCoinEvent), 1, 0, 2, 2, 1, 0)], ReferencePool.GetAllReferencePoolInfos());
    }

    [Fact]
    public void StrictCheckingRefusesWrongTypesAndDoubleReleases()
    {
        ReferencePool.EnableStrictCheck = true;
        var reference = ReferencePool.Acquire<ScoreGetBoxEvent>();
        ReferencePool.Release(reference);

        (Action Misuse, string Message)[] cases =
        [
            (() => ReferencePool.Release(reference), "The reference has been released."),
            (() => ReferencePool.Acquire(typeof(EventBase)), "Reference type is not a non-abstract class type."),
            (() => ReferencePool.Acquire(typeof(string)), "Reference type 'System.String' is invalid."),
        ];
        Assert.All(cases, item => Assert.Equal(item.Message, Record.Exception(item.Misuse)?.Message));
        // The refused double release did not add a second entry, and the refused types did not
        // open pools of their own.
        Assert.Equal(1, Assert.Single(ReferencePool.GetAllReferencePoolInfos()).UnusedReferenceCount);
    }
}
