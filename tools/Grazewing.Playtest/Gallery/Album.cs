namespace Grazewing.Playtest;

/// <summary>A folder that pictures are saved in, as "group-name.png".</summary>
public sealed class Album(DirectoryInfo folder, string only = "")
{
    const int SheetColumns = 4;
    const int SheetRows = 5;
    const int CellWidth = 480;
    const int CellHeight = 270;

    readonly List<string> files = [];
    readonly List<(string Group, Photo Small)> thumbnails = [];

    public IReadOnlyList<string> Files => files;

    /// <summary>Whether any picture that begins so is asked for; a taker can skip the work of the others.</summary>
    public bool Wants(string prefix) => prefix.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>Saves the picture of the engine's last step.</summary>
    public void Take(string name)
    {
        if (!name.StartsWith(only, StringComparison.Ordinal))
            return;
        Photo photo = Photographer.Take();
        Save(name, photo);
        thumbnails.Add((name.Split('-')[0], photo.Shrunk(Math.Min((float)CellWidth / photo.Width, (float)CellHeight / photo.Height))));
    }

    /// <summary>Each group's pictures side by side, row by row in the order taken: "sheet-group", "sheet-group-2" and so on.</summary>
    public void SaveContactSheets()
    {
        foreach (IGrouping<string, Photo> group in thumbnails.GroupBy(entry => entry.Group, entry => entry.Small))
        {
            foreach ((int page, Photo[] cells) in group.Chunk(SheetColumns * SheetRows).Index())
            {
                var sheet = new Photo(SheetColumns * CellWidth, (cells.Length + SheetColumns - 1) / SheetColumns * CellHeight);
                foreach ((int i, Photo cell) in cells.Index())
                    sheet.Paste(cell, i % SheetColumns * CellWidth, i / SheetColumns * CellHeight);
                Save(page == 0 ? $"sheet-{group.Key}" : $"sheet-{group.Key}-{page + 1}", sheet);
            }
        }
    }

    void Save(string name, Photo photo)
    {
        folder.Create();
        files.Add(Path.Combine(folder.FullName, name + ".png"));
        photo.Save(files[^1]);
    }
}
