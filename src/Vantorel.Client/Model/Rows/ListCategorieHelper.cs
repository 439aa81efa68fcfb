namespace Vantorel.Client.Model;

/// <summary>A list split into numbered categories that reads as one list.</summary>
public sealed class ListCategorieHelper<T>(int a_nbList) where T : class
{
    public readonly int nbList = a_nbList;
    public readonly List<List<T>> categories = [.. Enumerable.Range(0, Math.Max(a_nbList, 0)).Select(_ => new List<T>())];

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var category in categories)
                count += category.Count;
            return count;
        }
    }

    /// <summary>The element at an index counted across the categories; none outside the list.</summary>
    public T? this[int a_index]
    {
        get
        {
            foreach (var category in categories)
            {
                if (a_index >= 0 && a_index < category.Count)
                    return category[a_index];
                a_index -= category.Count;
            }
            return null;
        }
    }

    public List<T> getList(int a_category) => categories[a_category];

    public void Add(int a_category, T a_element) => categories[a_category].Add(a_element);

    public void Clear() => categories.ForEach(category => category.Clear());
}
