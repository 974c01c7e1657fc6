/*
 * Puts the message and picture on screen instead of sending them anywhere: Share activates the
 * owner, loads the picture and replaces Data, whose setter then raises a data change with every
 * flag set.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>The mock of the share sheet: it shows the message and the picture that would be shared.</summary>
public sealed class EditorShare : DataProvider
{
    private static readonly string[] _bindingFilters = ["default", "update", "image"];

    private ShareContent _data = new("", null);

    public override IReadOnlyList<string> BindingFilters => _bindingFilters;

    public ShareContent Data
    {
        get => _data;
        set
        {
            _data = value;
            RaiseDataChanged(DataBinder.FlagAll);
        }
    }

    public override object? GetData() => Data;

    public override Type? GetDataType() => typeof(ShareContent);

    public void Share(string message, string imagePath)
    {
        Owner.SetActive(true);
        // An empty path skips the load. That case and a load that returns null both end as a null
        // image beside the message.
        var picture = imagePath.Length == 0 ? null : FileUtils.FileToTexture(imagePath);
        Data = new ShareContent(message, picture is null ? null : new Sprite(picture));
    }

    public void Close() => Owner.SetActive(false);

    public sealed record ShareContent(string message, Sprite? image);
}
