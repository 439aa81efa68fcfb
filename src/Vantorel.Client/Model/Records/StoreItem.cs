namespace Vantorel.Client.Model;

/// <summary>A product as the store's catalogue prices it.</summary>
public sealed class StoreItem
{
    /// <summary>The <see cref="CShop.sku"/> of its row.</summary>
    public string id = "";

    /// <summary>The amount that it grants.</summary>
    public int number;
    public float price_float;
    public string price_string = "";

    /// <summary>ISO code, in capitals.</summary>
    public string currency = "";
}
