/*
 * Keeps at most one current popup, held in m_popup with the timeline that drives it in m_sequence.
 * Calling show replaces the current one, and any press or touch dismisses it early. A dismissed
 * popup leaves both fields at once and fades out by itself, so it can overlap its successor
 * briefly.
 */
namespace Vantorel.Client.Mapping;

/// <summary>Shows a short-lived label over a marker, one at a time: who owns an ally's building, and what is in it.</summary>
public sealed class PopupManager(Node a_layer) : Component
{
    private const float FADE_SECONDS = 0.3f;
    private const float SHOWN_SECONDS = 3;

    private Tween? m_sequence;
    private Element? m_popup;

    public enum enum_popup_type { popup_type_ally = 1 }

    public void show(enum_popup_type a_type, Node a_go, string a_title, Member.connectionStatus a_status, string a_content)
    {
        _closePopup();
        m_popup = a_layer.AddChild(AllyPopupLayout.Create(a_title, a_status, a_content));
        m_popup.Attach(new PopupFollow { go = a_go, offset = new Vector3(0, 40, 0), keepInside = PopupFollow.clearOfTopBar }).updatePos();
        // Fades in from 0 to 0.3 s, starts fading out at 3 s and is destroyed at about 3.3 s.
        m_sequence = new Timeline(m_popup)
            .At(0, m_popup.FadeTo(1, FADE_SECONDS))
            .At(SHOWN_SECONDS, m_popup.FadeTo(0, FADE_SECONDS))
            .OnComplete(_onSequenceComplete);
    }

    protected override void OnUpdate()
    {
        if (Mouse.WentDown || Touches.All.Count > 0)
            _closePopup();
    }

    protected override void OnDisable() => m_sequence?.Stop();

    private void _onSequenceComplete()
    {
        m_popup?.Destroy();
        (m_sequence, m_popup) = (null, null);
    }

    private void _closePopup()
    {
        if (m_popup is not { } popup)
            return;
        // The timeline must stop first, or its fades would compete with the one below over the
        // same opacity.
        m_sequence?.Stop();
        (m_sequence, m_popup) = (null, null);
        popup.FadeTo(0, FADE_SECONDS).OnComplete(popup.Destroy);
    }
}
