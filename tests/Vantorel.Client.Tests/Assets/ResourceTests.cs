/*
 * Checks the game's pictures, animations and sounds for qualities that a player would notice.
 * Pictures are rendered and compared by their pixels, so two differently named ones that look the
 * same are still caught. The sound checks read the samples directly.
 */
using SkiaSharp;
using Vantorel.Client.Assets;
using Vantorel.Engine.Animation;
using Vantorel.Engine.Rendering;

namespace Vantorel.Client.Tests.Assets;

public class ResourceTests
{
    private static readonly GameRes Res = GameRes.instance;

    [Fact]
    public void No_two_things_on_the_map_look_alike()
    {
        // Of each alliance mission set only the first four markers take part.
        Picture[] pictures =
        [
            .. Res.vehicle1Sprite, .. Res.vehicle4Sprite, .. Res.vehicle7Sprite, .. Res.vehicle10Sprite,
            .. Res.buildingsMarker, .. Res.directionsMarker, .. Res.workshopsMarker, .. Res.buildingsAllianceMarker,
            .. Res.missionsMarker1, .. Res.missionsMarker2, .. Res.missionsMarker3, .. Res.missionsMarker4,
            .. Res.missionsAllianceMarker1[..4], .. Res.missionsAllianceMarker2[..4],
            .. Res.missionsAllianceMarker3[..4], .. Res.missionsAllianceMarker4[..4], Markers.Alliance,
        ];

        // Groups by pixels and reports the pictures of each group that has more than one, so a
        // failure names the lookalikes.
        Assert.Empty(pictures.GroupBy(PixelsOf).Where(alike => alike.Count() > 1).Select(alike => string.Join(" = ", alike)));
    }

    [Fact]
    public void Missions_that_wait_for_the_player_pulse()
    {
        AnimationGraph[][] sets =
        [
            Res.missionsMarker1Animated, Res.missionsMarker3Animated,
            Res.missionsAllianceMarker1Animated, Res.missionsAllianceMarker3Animated,
        ];

        Assert.All(sets, graphs =>
        {
            // There must be one animation for each service colour, but only the first one's clip
            // is examined in detail.
            Assert.Equal(Res.servicesColor.Length, graphs.Length);
            var clip = Assert.IsType<SpriteClip>(graphs[0].States[0].Clip);
            Assert.True(clip.Loops);
            Assert.NotEqual(PixelsOf(clip.Frames[0]), PixelsOf(clip.Frames[1]));
        });
    }

    /// <summary>
    /// The position in each array is the icon number used by the protocol, so reordering an array
    /// would show the wrong vehicle.
    /// </summary>
    [Fact]
    public void Helicopters_have_the_icon_numbers_that_the_protocol_gives_them() =>
        Assert.All([Res.vehicle1Sprite[8], Res.vehicle4Sprite[1], Res.vehicle7Sprite[2]],
            picture => Assert.EndsWith("Helicopter", picture.Name, StringComparison.Ordinal));

    [Fact]
    public void Sounds_are_short_and_audible_and_neither_clip_nor_click() =>
        Assert.All([Res.CreditsWin, Res.CreditsLoose, Res.NewMission, Res.RadioMessage], clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(clip.Seconds, 0.1, 1);
            // The peak must be loud enough to hear yet stay at half of full scale or below.
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.5f);
            // A clip that begins or ends away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        });

    /// <summary>
    /// Gives the pixels as a string, because strings compare by content and can serve as grouping
    /// keys, which byte arrays cannot.
    /// </summary>
    private static string PixelsOf(Picture picture)
    {
        using var pixels = picture.Rasterise((int)picture.Width, (int)picture.Height, SKColors.White).PeekPixels();
        return Convert.ToBase64String(pixels.GetPixelSpan());
    }
}
