/*
 * Polls its mission on each update and passes changes to the layout, which holds one look per
 * status. Once mustBeDestroyed is called, the status is no longer followed and _runDestroyMyself
 * takes over. It either removes the marker at once or plays the end sequence, whose completion
 * calls _destroyMyself.
 */
namespace Vantorel.Client.Mapping;

/// <summary>The marker of a mission. It follows the mission's status, and celebrates its end before it goes.</summary>
public sealed class MarkerMission(Mission a_mission, MarkerMissionLayout a_layout) : Marker
{
    /// <summary>
    /// No look has the number -1, so the first update differs from it and shows the current status.
    /// </summary>
    private int old_status = -1;

    public Mission mission { get; } = a_mission;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A status that changes during the end sequence must not replace the end look; the
        // position is still kept up above.
        if (m_destroying)
            return;
        // Progress moves without a change of status, so it is copied every frame.
        if (mission.status == Mission.STATUS_WORKING)
            a_layout.Progress.Fill = mission.progress;
        if (mission.status != old_status)
            _showStatus(old_status = mission.status);
    }

    protected override void _runDestroyMyself()
    {
        Game.instance.popupMission.close();
        // An alliance mission that ran out of time is nothing to celebrate.
        if (mission is { alliance: true, remainingTime: <= 0 })
        {
            _destroyMyself();
            return;
        }
        a_layout.ShowLook(MarkerMissionLayout.EndLook);
        a_layout.Ended.Picture = mission.sprite;
        a_layout.Wave.Node.Active = true;
        a_layout.Wave.Tint = mission.config?.colorService ?? Theme.Progress;
        a_layout.WaveAnimation.SetTrigger("new");
        _playEnd(a_layout.Ended.Node, a_layout.Tick);
    }

    private void _showStatus(int a_status)
    {
        switch (a_status)
        {
            case Mission.STATUS_NEW: a_layout.New.Graph = mission.spriteMarkerAnimated; break;
            case Mission.STATUS_ASSIGNED: a_layout.Answered.Picture = mission.spriteMarker; break;
            case Mission.STATUS_KNOWN: a_layout.Reached.Graph = mission.spriteMarkerAnimated; break;
            case Mission.STATUS_WORKING: a_layout.Working.Picture = mission.spriteMarker; break;
        }
        // The status doubles as the index of the look among the layout's children: 2 shows
        // Children[2], and a number outside 1 to 5 hides them all.
        a_layout.ShowLook(a_status);
    }

    /// <summary>Stamps the tick on the mission, which gives under the blow, and fades both out three seconds later.</summary>
    private void _playEnd(Node a_picture, Sprite a_tick)
    {
        (a_tick.Node.Scale, a_tick.Tint) = (2, SKColors.White.WithOpacity(0));
        // The fade starts at 3 seconds and lasts one, so the marker leaves the map after about 4;
        // until then it remains in the map's list.
        new Timeline(Node)
            .At(0, Tween.To(Node, () => 0, opacity => a_tick.Tint = SKColors.White.WithOpacity(opacity), 1, 0.2f))
            .At(0, a_tick.Node.ScaleTo(0.5f, 0.1f))
            .At(0.1f, a_tick.Node.ScaleTo(1.3f, 0.1f))
            .At(0.2f, a_tick.Node.ScaleTo(0.85f, 0.1f))
            .At(0.3f, a_tick.Node.ScaleTo(1, 0.1f))
            .At(0.033f, a_picture.ScaleTo(0.5f, 0.1f))
            .At(0.1f, a_picture.ScaleTo(1.3f, 0.15f))
            .At(0.2f, a_picture.ScaleTo(0.85f, 0.15f))
            .At(0.3f, a_picture.ScaleTo(1, 0.15f))
            .At(3, a_layout.Group.FadeTo(0, 1))
            .OnComplete(_destroyMyself);
    }
}
