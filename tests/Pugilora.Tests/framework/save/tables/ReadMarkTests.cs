/*
 * Checks when setting read_ clears an item's new_ mark, which depends on the stack of forms. With
 * a single form the mark goes at once; with another form on top, the item waits in the static
 * BaseData.AlreadyRead until OnFormFinished is called for that form.
 */
using System;
using Pugilora.Tests.support;
using velmo.framework.data;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.save.tables;

public class ReadMarkTests : IDisposable
{
    public sealed class Item : BaseData<Item>
    {
    }

    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void ANewMarkReadOnTheBottomFormGoesAtOnce()
    {
        FormManagerBase fm = new FormManagerBase();
        fm.Push(new FormBase(1));
        Item item = new Item { new_ = true };
        item.read_ = true;
        Assert.False(item.new_);
        Assert.Empty(BaseData.AlreadyRead);
    }

    [Fact]
    public void ANewMarkReadOnAScreenAboveStaysUntilThatScreenFinishes()
    {
        FormManagerBase fm = new FormManagerBase();
        fm.Push(new FormBase(1));
        FormBase shop = new FormBase(2);
        fm.Push(shop);
        Item item = new Item { new_ = true };
        item.read_ = true;
        Assert.True(item.new_);
        // The waiting item is stored with the form it was read on, which lets OnFormFinished match
        // it.
        Assert.Same(shop, BaseData.AlreadyRead[item]);
        BaseData.OnFormFinished(shop);
        Assert.False(item.new_ || item.read_);
        Assert.Empty(BaseData.AlreadyRead);
    }
}
