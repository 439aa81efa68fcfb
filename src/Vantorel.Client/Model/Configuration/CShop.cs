namespace Vantorel.Client.Model;

/// <summary>A product bought with real money.</summary>
public sealed class CShop
{
    public int id;

    /// <summary>The store's id of the product.</summary>
    public string sku = "";

    /// <summary>The amount that it grants.</summary>
    public int num;
    public float price;
}
