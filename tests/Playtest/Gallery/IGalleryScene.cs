namespace Brindlemoor.Playtest;

/// <summary>A group of pictures. The gallery finds every class of this kind by itself.</summary>
internal interface IGalleryScene
{
    /// <summary>What the names of its pictures start with.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
