namespace Vantorel.Client.Ui.Kit;

/// <summary>A disc for each service. A click keeps that service alone; a second one brings them all back.</summary>
public sealed class ServiceFilter : Row
{
    public const int All = 0;

    private const float DimmedOpacity = 0.3f;

    private static readonly int[] Services =
        [Global.ID_SERVICE_1, Global.ID_SERVICE_4, Global.ID_SERVICE_7, Global.ID_SERVICE_10];

    private readonly Button[] _buttons;

    public ServiceFilter(string name = "filters") : base(name)
    {
        Gap = 6;
        _buttons = [.. Services.Select(service => AddChild(Disc(service)))];
    }

    /// <summary>The service kept, or <see cref="All"/>. Setting it does not call <see cref="OnChange"/>.</summary>
    public int Service
    {
        get;
        set
        {
            field = value;
            foreach (var (service, button) in Services.Zip(_buttons))
                button.Opacity = value == All || value == service ? 1 : DimmedOpacity;
        }
    }

    public Action<int>? OnChange { get; set; }

    private Button Disc(int service) => new($"filter_{service}")
    {
        Width = 28,
        Height = 28,
        Radius = 14,
        Padding = 2,
        Items = { new Image("icon", GameRes.instance.servicesSprite[Global.serviceIcon(service)]) },
        OnClick = () =>
        {
            Service = Service == service ? All : service;
            OnChange?.Invoke(Service);
        },
    };
}
