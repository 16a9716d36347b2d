namespace Grazewing.Playtest;

/// <summary>A folder that pictures are saved in, as "group-name.png".</summary>
public sealed class Album(DirectoryInfo folder, string only = "")
{
    readonly List<string> files = [];
    readonly List<(string Name, Photo Small)> thumbnails = [];

    public IReadOnlyList<string> Files => files;

    /// <summary>Whether any picture that begins so is asked for; a taker can skip the work of the others.</summary>
    public bool Wants(string prefix) =>
        prefix.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>Saves the picture of the engine's last step.</summary>
    public void Take(string name)
    {
        if (!name.StartsWith(only, StringComparison.Ordinal))
            return;
        Photo photo = Photographer.Take();
        Save(name, photo);
        thumbnails.Add((name, photo.Within(ContactSheet.LargestWidth, ContactSheet.LargestWidth)));
    }

    /// <summary>Each group's pictures in the order taken: "sheet-group", "sheet-group-2" and so on.</summary>
    public void SaveContactSheets()
    {
        foreach (var group in thumbnails.GroupBy(entry => entry.Name.Split('-')[0]))
        {
            foreach ((int page, (string, Photo)[] cells) in group.Chunk(ContactSheet.Capacity).Index())
                Save(page == 0 ? $"sheet-{group.Key}" : $"sheet-{group.Key}-{page + 1}", ContactSheet.Of(cells));
        }
    }

    void Save(string name, Photo photo)
    {
        folder.Create();
        files.Add(Path.Combine(folder.FullName, name + ".png"));
        photo.Save(files[^1]);
    }
}
