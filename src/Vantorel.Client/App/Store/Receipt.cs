using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Client.App;

/// <summary>The outer layer of a receipt. Each of its three layers holds the next one as JSON text.</summary>
public sealed record GooglePurchase(string Store = "", string TransactionID = "", string Payload = "")
{
    [JsonIgnore]
    public PayloadData PayloadData { get; private init; } = new();

    /// <exception cref="JsonException">One of the layers cannot be read.</exception>
    public static GooglePurchase FromJson(string a_json)
    {
        var purchase = ReceiptLayer.Read<GooglePurchase>(a_json);
        return purchase with { PayloadData = PayloadData.FromJson(purchase.Payload) };
    }
}

/// <summary>The middle layer of a receipt: the purchase data and the store's signature of it.</summary>
public sealed record PayloadData(string json = "", string signature = "")
{
    [JsonIgnore]
    public JsonData JsonData { get; private init; } = new();

    /// <exception cref="JsonException">One of the layers cannot be read.</exception>
    public static PayloadData FromJson(string a_json)
    {
        var payload = ReceiptLayer.Read<PayloadData>(a_json);
        return payload with { JsonData = ReceiptLayer.Read<JsonData>(payload.json) };
    }
}

/// <summary>The innermost layer of a receipt.</summary>
public sealed record JsonData(
    string orderId = "", string packageName = "", string productId = "", long purchaseTime = 0, int purchaseState = 0,
    string purchaseToken = "");

file static class ReceiptLayer
{
    private static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The {typeof(T).Name} layer is null.");
}
