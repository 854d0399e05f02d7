namespace Quillon.Game.Shell.Tables;

/// <summary>A store product. <c>Payouts</c> holds its coins, hints, magic wands and rockets, in this order.</summary>
public sealed class DRProduct
{
    public int ID;
    public required string ProductID;
    public required string ProductName;
    public float Price;
    public required int[] Payouts;
    public int ProductType;
}

/// <summary>The store's products.</summary>
public sealed class TableProduct : TwoKeyTable<TableProduct, int, string, DRProduct>
{
    TableProduct()
        : base(row => row.ID, row => row.ProductID) { }

    public TableIndex<string, DRProduct> IndexStr => SecondIndex;

    protected override string m_TableName => "Products";

    public DRProduct Get(string productId) => IndexStr.Get(productId).First();

    public DRProduct? Find(string productId) => IndexStr.Get(productId).FirstOrDefault();
}
