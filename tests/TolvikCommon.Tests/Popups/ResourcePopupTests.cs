/*
 * Checks how a popup marked with a resource is created when its instance is first asked for. One
 * popup names a registered template and must land under the popup canvas at its chosen sibling
 * index. The other has no template, so an error is logged and an empty popup takes its place.
 */
namespace TolvikCommon.Tests;

[Resource("Popups/Shop", siblingIndex: 0)]
public sealed class ShopPopup : BasePopup<ShopPopup>;

/// <summary>
/// With no path given, the type's name serves as the path, as the error expected below shows.
/// </summary>
[Resource]
public sealed class MissingPopup : BasePopup<MissingPopup>;

public sealed class ResourcePopupTests : CommonTest
{
    [IsolatedFact]
    public void A_popup_with_a_resource_is_made_from_it_under_the_popup_canvas()
    {
        Resources.Register(
            "Popups/Shop",
            () => Template.ForUI("Shop", root => root.Add(new ShopPopup { Body = root.AddChild("Body") }))
        );
        // This second canvas is a decoy: the popup must choose the one named PopupCanvas.
        NewCanvas("Canvas");
        var popupCanvas = NewCanvas("PopupCanvas");
        // An existing child makes the sibling index meaningful, since appending the popup would
        // give it index 1 instead of 0.
        popupCanvas.AddChild("Already there");

        var shop = ShopPopup.Instance;

        Assert.Equal(nameof(ShopPopup), shop.SceneObject.Name);
        Assert.Same(popupCanvas.Transform, shop.Transform.Parent);
        Assert.Equal(0, shop.Transform.SiblingIndex);
        Assert.Equal(Vector3.One, shop.Transform.LocalScale);
        Assert.Same(shop.SceneObject.Find("Body"), shop.Body);
    }

    [IsolatedFact]
    public void A_missing_resource_is_reported_and_an_empty_popup_is_made()
    {
        var popup = MissingPopup.Instance;

        Assert.Equal(nameof(MissingPopup), popup.SceneObject.Name);
        ExpectError("No template \"MissingPopup\"");
    }

    private SceneObject NewCanvas(string name)
    {
        var canvas = NewObject(name, new RectTransform());
        canvas.Add<Canvas>();
        return canvas;
    }
}
