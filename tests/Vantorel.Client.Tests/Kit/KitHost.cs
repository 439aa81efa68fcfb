using Vantorel.Client.Assets;
using Vantorel.Client.Model;
using Vantorel.Engine.Rendering;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Kit;

/// <summary>An empty canvas, one unit to a pixel, with the game's font and English texts but none of its scenes.</summary>
internal sealed class KitHost : TestHost
{
    private readonly Canvas _canvas;

    public KitHost(int width = 720, int height = 480) : base(width, height)
    {
        Global.reset();
        Global.lang = Global.enum_lang.lang_en;
        Font.Default = Fonts.Regular;
        Stage.Add(_canvas = new Canvas { ReferenceSize = new(width, height) });
    }

    public T Add<T>(T element) where T : Element => _canvas.AddChild(element);
}
