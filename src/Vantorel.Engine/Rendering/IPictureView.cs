namespace Vantorel.Engine.Rendering;

/// <summary>Something that shows one picture, in the world or in the interface.</summary>
public interface IPictureView
{
    Picture? Picture { get; set; }
}
