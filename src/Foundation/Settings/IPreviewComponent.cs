namespace Halvex;

/// <summary>A component that changes itself while its object is pictured by a <see cref="PreviewGenerator"/>.</summary>
public interface IPreviewComponent
{
    void OnPreviewCapturing(PreviewGenerator generator);

    void OnPreviewCaptured(PreviewGenerator generator);
}
