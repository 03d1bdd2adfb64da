/*
 * Pins down how RoomNames reads kind, layer, text template and scale from a picture name, mostly
 * by passing literal names to its static functions. The last test opens a real room instead and
 * checks the order and completeness of the list the player sees.
 */
namespace Pomelune.Tests.room;

/// <summary>The rules that read an object's kind and layer from its picture's name.</summary>
public class RoomNamesTests
{
    /// <summary>
    /// With 3 layers, numbers past the end fall to the last one, so 9 gives 2. A negative number
    /// also gives 2, but one that cannot be parsed gives 0.
    /// </summary>
    [Theory]
    [InlineData("interior_0_7", 0)]
    [InlineData("interior_1_3", 1)]
    [InlineData("interior_2_9", 2)]
    [InlineData("interior_3_2", 2)]
    [InlineData("interior_5", 2)]
    [InlineData("interior_-1_4", 2)]
    [InlineData("interior_x_4", 0)]
    [InlineData("interior_9_1", 2)]
    public void Interior_names_choose_their_layer(string name, int layer) => Assert.Equal(layer, RoomNames.InteriorLayer(name, 3));

    /// <summary>
    /// The item number matters: interior_3_2 can attach, while interior_3 without one cannot.
    /// </summary>
    [Theory]
    [InlineData("pet_3", true, false)]
    [InlineData("interior_3_2", true, false)]
    [InlineData("interior_2_9", false, true)]
    [InlineData("interior_0_7", false, false)]
    [InlineData("interior_3", false, false)]
    [InlineData("sticker_3", false, false)]
    public void Pets_and_small_objects_attach_to_layer_2_hosts(string name, bool attachable, bool host)
    {
        Assert.Equal(attachable, RoomNames.IsAttachable(name));
        Assert.Equal(host, RoomNames.IsHostName(name));
    }

    /// <summary>
    /// The template is the sticker's number minus 5, or -1 outside the available templates: 6 gives
    /// 1, but 7 gives 2, which is out of range when there are only 2. A (Clone) suffix is ignored.
    /// </summary>
    [Theory]
    [InlineData("sticker_6", 2, 1)]
    [InlineData("sticker_7", 2, -1)]
    [InlineData("sticker_5", 8, 0)]
    [InlineData("sticker_12", 8, 7)]
    [InlineData("sticker_13", 8, -1)]
    [InlineData("sticker_4", 8, -1)]
    [InlineData("sticker_6(Clone)", 2, 1)]
    [InlineData("pet_6", 8, -1)]
    public void Stickers_are_text_stickers_by_number(string name, int templates, int template) =>
        Assert.Equal(template, RoomNames.TextStickerTemplate(name, templates));

    /// <summary>
    /// A plain sticker is placed at 2 but rebuilt at 1.5, while a text sticker keeps 2; that is why
    /// RebuiltScale needs the template count.
    /// </summary>
    [Theory]
    [InlineData("interior_2_9", 1.2f, 1.2f, 1f)]
    [InlineData("pet_1", 1.5f, 1.5f, 1.25f)]
    [InlineData("sticker_6", 2f, 2f, 1f)]
    [InlineData("sticker_0", 2f, 1.5f, 1f)]
    public void Scales_when_placed_rebuilt_and_attached(string name, float placed, float rebuilt, float attached)
    {
        Assert.Equal(placed, RoomNames.PlacedScale(name));
        Assert.Equal(rebuilt, RoomNames.RebuiltScale(name, 8));
        Assert.Equal(attached, RoomNames.AttachedScale(name));
    }

    [Fact]
    public void Item_lists_sort_by_number_with_interior_layers_mixed()
    {
        using var room = RoomScreen.Open();
        room.OpenTab(3);
        var names = room.Deco.m_scrollContentsDeco!.Children.Select(b => b.GetComponent<ItemPrice>()!.m_imageItem!.Sprite!.Name).ToList();
        var numbers = names.Select(RoomNames.ItemNumber).ToList();
        // Equal numbers from different layers may stand in either order, since only the numbers
        // are compared.
        Assert.Equal(numbers.Order(), numbers);
        Assert.Contains("interior_3_15", names);
        Assert.Equal(Pomelune.Art.ItemTable.InteriorCounts.Sum(), names.Count);
    }
}
