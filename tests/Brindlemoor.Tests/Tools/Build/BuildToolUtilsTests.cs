/*
 * Checks the build helpers that switch a file or folder off by adding "~" to its name and on again
 * by removing it, and that rename folders. Each test lays out a small tree in the project folder,
 * calls BuildToolUtils, then compares both the tree left on disk and the lines logged under the
 * BuildConfiguration tag. A refused or impossible request shows up as a logged error and not as an
 * exception, so the log has to be read along with the tree.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Build;

public sealed class BuildToolUtilsTests : ProjectTest
{
    private const string Tag = "BuildConfiguration";

    /// <summary>
    /// The flag says which form is wanted: true for the plain name, false for the hidden one. When
    /// both forms exist, the wanted one stays and the other is removed.
    /// </summary>
    [Theory]
    [InlineData(false, "P", "P~", "P => P~")]
    [InlineData(false, "P~", "P~", "P~ already in place!")]
    [InlineData(false, "P,P~", "P~", "P and P~ both exist. Removing P")]
    [InlineData(true, "P~", "P", "P~ => P")]
    [InlineData(true, "P", "P", "P already in place!")]
    [InlineData(true, "P,P~", "P", "P and P~ both exist. Removing P~")]
    public void A_folder_is_switched_by_its_hidden_twin(bool exists, string before, string after, string logged)
    {
        foreach (var folder in before.Split(','))
            File.WriteAllText(
                Path.Combine(Directory.CreateDirectory(InProject(folder)).FullName, "content.txt"),
                folder
            );

        BuildToolUtils.EnsureFolder("P", exists);

        Assert.Equal([after, Path.Combine(after, "content.txt")], ProjectTree());
        // The expected text is written with a bare P, and each P in it becomes the full path. "P
        // => P~" thus turns into two full paths, so the messages can hold no other capital P.
        Assert.Equal([logged.Replace("P", InProject("P"))], Said(Tag, LogLevel.Info));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_is_switched_by_its_hidden_twin_and_one_missing_in_both_forms_is_reported(bool exists)
    {
        File.WriteAllText(InProject(exists ? "notes.txt~" : "notes.txt"), "notes");

        BuildToolUtils.EnsureFile("notes.txt", exists);
        // The repeated call finds the work done and only reports it, which shows that switching
        // twice does no harm.
        BuildToolUtils.EnsureFile("notes.txt", exists);
        BuildToolUtils.EnsureFile("missing.txt", exists);

        Assert.Equal([exists ? "notes.txt" : "notes.txt~"], ProjectTree());
        var (moved, kept) = exists ? ("notes.txt~", "notes.txt") : ("notes.txt", "notes.txt~");
        Assert.Equal(
            [$"{InProject(moved)} => {InProject(kept)}", $"{InProject(kept)} already in place!"],
            Said(Tag, LogLevel.Info)
        );
        Assert.Equal(
            [$"Cannot find {InProject("missing.txt")} nor {InProject("missing.txt")}~"],
            Said(Tag, LogLevel.Error)
        );
    }

    [Fact]
    public void A_path_that_is_empty_or_leaves_the_project_is_refused_and_nothing_moves()
    {
        Directory.CreateDirectory(InProject("P"));
        Directory.CreateDirectory(Path.Combine(Outside, "kept"));
        File.WriteAllText(Path.Combine(Outside, "kept.txt"), "kept");
        var outsider = Path.Combine(Outside, "kept");

        BuildToolUtils.EnsureFolder("", false);
        BuildToolUtils.EnsureFolder(outsider, false);
        BuildToolUtils.EnsureFolder("../outside/kept", false);
        // "." is the project folder itself, which is refused like the paths outside it.
        BuildToolUtils.EnsureFolder(".", false);
        BuildToolUtils.EnsureFile(Path.Combine(Outside, "kept.txt"), false);
        BuildToolUtils.RenameDir("P", outsider + "2");
        BuildToolUtils.RenameDir(outsider, "Q");

        // One refusal for each of the seven calls above, whether the bad path is the source or the
        // target of the move.
        Assert.Equal(7, Said(Tag, LogLevel.Error).Count(line => line.StartsWith("Refused", StringComparison.Ordinal)));
        Assert.Equal(["P"], ProjectTree());
        Assert.True(Directory.Exists(outsider) && File.Exists(Path.Combine(Outside, "kept.txt")));
        Assert.False(Directory.Exists(outsider + "2") || Directory.Exists(outsider + "~"));
    }

    [Fact]
    public void Renaming_a_folder_moves_it_only_when_the_target_is_free()
    {
        Directory.CreateDirectory(InProject("A"));
        Directory.CreateDirectory(InProject("C"));
        Directory.CreateDirectory(InProject("D"));

        // In turn: a free target, so A moves; both present, an error; only the target present,
        // which passes without an error as already done; neither present, an error.
        BuildToolUtils.RenameDir("A", "B");
        BuildToolUtils.RenameDir("C", "D");
        BuildToolUtils.RenameDir("E", "D");
        BuildToolUtils.RenameDir("F", "G");

        Assert.Equal(["B", "C", "D"], ProjectTree());
        Assert.Equal(
            [$"Both {InProject("C")}, {InProject("D")} exist", $"{InProject("F")} not found"],
            Said(Tag, LogLevel.Error)
        );
        Assert.Equal(InProject("x/y"), new FolderBuildCondition { path = "x/y" }.FullPath);
        Assert.Equal(Project, BuildToolUtils.ProjectPath);
    }
}
