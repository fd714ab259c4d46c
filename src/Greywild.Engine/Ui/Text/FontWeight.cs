namespace Greywild.Engine.Ui;

/// <summary>The cuts of the typeface that the UI uses.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
