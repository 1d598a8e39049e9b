/*
 * Switches one tab between two looks: the same caption sits in two labels, and Active and Passive
 * show one while hiding the other.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>One tab of the tab bar: grows and lights up while its screen is shown.</summary>
public sealed class ButtonTab : Component
{
    public AppScene sceneID;
    public Node GO_Container = null!;
    public Node Image_SelectedBackground = null!;
    public Label Text_Name = null!;
    public Label Text_NameSelected = null!;
    public float scaleValue = 1.15f;
    public float scaleTime = 0.2f;

    protected override void OnStart()
    {
        // Taken from the enum member's name, so renaming a member changes the caption on screen.
        // An id with no named member would throw here.
        var caption = Enum.GetName(sceneID)!.ToUpperInvariant();
        Text_Name.Text = caption;
        Text_NameSelected.Text = caption;
    }

    public void Active()
    {
        // The target is an absolute scale, so repeated calls don't make the tab grow further.
        GO_Container.ScaleTo(new Vector3(scaleValue), scaleTime);
        Image_SelectedBackground.SetActive(true);
        Text_Name.Node.SetActive(false);
        Text_NameSelected.Node.SetActive(true);
    }

    public void Passive()
    {
        GO_Container.ScaleTo(Vector3.One, scaleTime);
        Image_SelectedBackground.SetActive(false);
        Text_Name.Node.SetActive(true);
        Text_NameSelected.Node.SetActive(false);
    }
}
