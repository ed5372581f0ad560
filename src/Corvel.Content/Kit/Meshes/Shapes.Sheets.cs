namespace Corvel.Content;

public static partial class Shapes
{
    /// <summary>
    /// A faceted surface over a grid of cells. With rows along +z and columns along +x it faces up; with rows that
    /// rise and columns that run from +x round to +z it faces out.
    /// </summary>
    /// <param name="point">The corner at a row and a column, from 0 to their counts inclusive.</param>
    /// <param name="paint">The paint of a face, by its middle and its normal.</param>
    public static Shape Sheet(int rows, int columns, Func<int, int, Vector3> point, Func<Vector3, Vector3, Paint> paint)
    {
        List<Corner> faces = [];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var (first, opposite) = (point(row, column), point(row + 1, column + 1));
                Face(first, point(row + 1, column), opposite);
                Face(first, opposite, point(row, column + 1));
            }
        }
        Corner[] corners = [.. faces];
        return new Shape(Fingerprint.Of(nameof(Sheet)).AndAll<Corner>(corners), all => all.AddRange(corners));

        void Face(Vector3 a, Vector3 b, Vector3 c) =>
            faces.AddFlat(paint((a + b + c) / 3, Vector3.Cross(b - a, c - a).Direction()), a, b, c);
    }
}
