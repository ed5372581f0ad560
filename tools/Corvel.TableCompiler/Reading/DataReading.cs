namespace Corvel.TableCompiler;

/// <summary>Reads the tables and texts as people write them.</summary>
public static class DataReading
{
    extension(GameData)
    {
        public static GameData Read(IEnumerable<SourceFile> files)
        {
            var data = new GameData();
            var byFolder = files.ToLookup(file => file.Path.Split('/')[0]);
            foreach (var stray in byFolder.Where(folder => folder.Key is not ("texts" or "tables")).SelectMany(all => all))
                data.Mistakes.Add(new Mistake(new Place(stray.Path), "only tables/ and texts/ are read"));

            foreach (var file in byFolder["texts"]) new TextsReader(new Source(file, data)).Read();
            TextNumbers.Assign(data);
            foreach (var file in byFolder["tables"]) new RowsReader(new Source(file, data)).ReadTable();
            return data;
        }
    }

    extension(GameData data)
    {
        /// <summary>
        /// Changes or adds rows, for tests and experiments: <c>Stage: [{Id: 1, MoneyRate: 0}]</c>. A row that exists
        /// keeps the columns that are not named.
        /// </summary>
        public void Patch(string yaml) => new RowsReader(new Source(new SourceFile("patch", yaml), data)).ReadPatch();
    }
}
