namespace Pool.Theme;

/// <summary>
/// Sets out the document that code writes to an unseen label as a column of cards, one to each headed section. A section
/// is a run of lines between blank ones; a first line that is wholly one coloured run is its heading.
/// </summary>
sealed class DocumentCards(Label source, float width) : Component
{
    const string HeadingOpening = "<color=";
    const string HeadingClosing = "</color>";

    // The balls that number the sections, in rack order, the eight kept for last.
    static readonly int[] Numbers = [1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12, 13, 14, 15, 8];

    readonly List<Node> cards = [];
    string shown = "";

    protected override void OnUpdate()
    {
        if (!ReferenceEquals(source.Text, shown))
        {
            Show(source.Text);
        }
    }

    void Show(string document)
    {
        shown = document;
        cards.ForEach(card => card.Destroy());
        cards.Clear();
        foreach (var (position, (heading, body)) in Sections(document).Index())
        {
            var card = Kit.DocumentCard(heading, body, Numbers[position % Numbers.Length], width);
            card.SetParent(Node);
            cards.Add(card);
        }
    }

    internal static IEnumerable<(string? Heading, string Body)> Sections(string document)
    {
        foreach (string section in document.Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int end = section.IndexOf('\n');
            string first = end < 0 ? section : section[..end];
            bool isHeading = first.StartsWith(HeadingOpening, StringComparison.Ordinal)
                && first.EndsWith(HeadingClosing, StringComparison.Ordinal)
                && first.IndexOf(HeadingOpening, 1, StringComparison.Ordinal) < 0;
            yield return isHeading ? (first, end < 0 ? "" : section[(end + 1)..]) : (null, section);
        }
    }
}
