namespace Vantorel.Client.Ui.Social;

/// <summary>The field in which a chief presents an alliance, over several lines.</summary>
internal sealed class DescriptionField : InputField
{
    public DescriptionField() : base("description", Tr("Alliance.Description.Hint")) =>
        (Multiline, MaxLength, Flex, MinHeight) = (true, 500, 1, 44);
}
