namespace Vantorel.Client.Ui.Social;

// The information tab, and the chief's editing of the alliance's terms.
public sealed partial class UiAlliance
{
    // The type chosen in edit mode, until it is validated.
    private bool m_editedOpen;

    /// <summary>Switches the terms between being read and being edited.</summary>
    public void showEdition(bool a_show)
    {
        m_infos.IsEditing = a_show;
        m_infos.Edit.OnClick = a_show ? _validateEdition : () => showEdition(true);
        // Filled here and not by each rebuild, so that news from the server leaves what is being typed alone.
        if (!a_show || alliance is null)
            return;
        _chooseType(alliance.isOpen);
        m_infos.LevelField.Text = Utils.toWire(alliance.admissionLevel);
        m_infos.PriceField.Text = Utils.toWire(alliance.admissionPrice);
        m_infos.DescriptionField.Text = alliance.description;
    }

    public void changeType() => Main.instance.message(
        true, Tr("Alliance.Ask.ChangeType"), Tr("Alliance.Type.Public"), Tr("Alliance.Type.Private"),
        button => _chooseType(button == Main.BUTTON_OK));

    private void _chooseType(bool a_open)
    {
        m_editedOpen = a_open;
        m_infos.TypeButton.Text = Tr(a_open ? "Alliance.Type.Public" : "Alliance.Type.Private");
    }

    private void _rebuildInfos(Alliance a_alliance)
    {
        m_infos.Show(a_alliance);
        m_infos.Edit.Active = myself is { isChief: true };
        _rebuildMembership(m_infos.Membership, a_alliance);
    }

    private void _validateEdition()
    {
        showEdition(false);
        if (alliance is null
            || Utils.parseInt(m_infos.LevelField.Text) is not { } level
            || Utils.parseInt(m_infos.PriceField.Text) is not { } price)
            return;
        var terms = (m_editedOpen, m_infos.DescriptionField.Text.Trim(), Math.Max(level, 1), Math.Max(price, Alliance.LOWEST_PRICE));
        if (terms != (alliance.isOpen, alliance.description, alliance.admissionLevel, alliance.admissionPrice))
        {
            (alliance.isOpen, alliance.description, alliance.admissionLevel, alliance.admissionPrice) = terms;
            _request("sai", alliance.id, AllianceWire.Terms(alliance));
        }
        _rebuild();
    }
}
