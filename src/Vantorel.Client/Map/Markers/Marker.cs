namespace Vantorel.Client.Mapping;

// TODO: placeholder
public class Marker : Component
{
    public MapPoint CoordinatesEPSG900913 { get; set; }
}
