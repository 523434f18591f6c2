namespace Wexo.Game;

/// <summary>Sums the mails up in a few lines: praise first, then one line for each kind of complaint.</summary>
public static class CommentBoard
{
    public const int Slots = 6;

    /// <summary>The line that gathers the praise of the kinds that got no line of their own.</summary>
    private const uint OtherPraise = 1956;

    /// <summary>The one line of praise left on a board of many complaints, when the praise is of more than one kind.</summary>
    private const uint AllPraise = 1957;

    /// <summary>These kinds get a line each; all others share one with the rest of their field.</summary>
    private static readonly uint[] KindsWithOwnLine = [BubbleId.ToiletComplaint, BubbleId.MeetingComplaint, BubbleId.OfficeComplaint];

    public static List<Line> Summarise(List<CompanyMailInfo> mails)
    {
        if (mails.Count < CompanyMailModel.MailsForAVerdict)
        {
            return [.. tGlobal.List(GlobalId.StockPraise).Take(Slots).Select(text => new Line((uint)text, Count: null))];
        }

        List<Line> complaints = Complaints(mails);
        return [.. Praise(Slots - complaints.Count, [.. mails.Where(mail => mail.isGood)]), .. complaints];
    }

    /// <summary>
    /// One line for each kind that has one of its own, and one for the rest of each field, opened by its newest complaint. Each line
    /// counts the complaints that it stands for, so that the lines add up to the complaints written.
    /// </summary>
    private static List<Line> Complaints(List<CompanyMailInfo> mails)
    {
        List<(tBubble Kind, int Count)> lines = [];
        foreach (tBubble kind in mails.Where(mail => !mail.isGood).Select(mail => Table<tBubble>.Get(mail.mailId)))
        {
            int at = KindsWithOwnLine.Contains(kind.id)
                ? lines.FindIndex(line => line.Kind == kind)
                : lines.FindIndex(line => line.Kind.field == kind.field && !KindsWithOwnLine.Contains(line.Kind.id));
            if (at < 0) lines.Add((kind, 1));
            else lines[at] = (lines[at].Kind, lines[at].Count + 1);
        }

        return [.. lines.Take(Slots).Select(line => new Line(Dice.Pick(line.Kind.des), line.Count, line.Kind))];
    }

    /// <summary>
    /// One line for each kind of praise that was written, the most written first, counting the mails of that kind: so the lines never
    /// claim more praise than there is. A complaint taken back counts as praise for what was mended. When the board has fewer lines
    /// left than there are kinds, its last line gathers the rest, so that the praise lines always add up to the praise written.
    /// </summary>
    private static List<Line> Praise(int lines, List<CompanyMailInfo> goodMails)
    {
        if (lines <= 0 || goodMails.Count == 0) return [];

        List<(tBubble Kind, int Count)> kinds = [.. goodMails.Select(mail => PraiseKindOf(Table<tBubble>.Get(mail.mailId)))
            .OfType<tBubble>()
            .Where(kind => kind.des.Length > 0)
            .GroupBy(kind => kind.id)
            .OrderByDescending(kind => kind.Count())
            .Select(kind => (kind.First(), kind.Count()))];
        bool fits = kinds.Count <= lines && kinds.Sum(kind => kind.Count) == goodMails.Count;
        List<Line> shown = [.. kinds.Take(fits ? lines : lines - 1).Select(kind => new Line(Dice.Pick(kind.Kind.des), kind.Count))];
        if (fits) return shown;

        shown.Add(new Line(shown.Count == 0 ? AllPraise : OtherPraise, goodMails.Count - kinds.Take(shown.Count).Sum(kind => kind.Count)));
        return shown;
    }

    private static tBubble? PraiseKindOf(tBubble kind) =>
        kind.bigType
            ? kind
            : Table<tBubble>.FindItemByID(kind.field switch
            {
                E_CompanyMailField.E_CompanyMailField_SERVICE_BAD => BubbleId.StaffPraise,
                E_CompanyMailField.E_CompanyMailField_SURROUNDING_BAD => BubbleId.BesidePraise,
                _ when kind.id == BubbleId.OfficeComplaint => BubbleId.OfficePraise,
                _ => BubbleId.PlacePraise,
            });

    /// <summary>
    /// A text and how many wrote it. Praise has no <paramref name="Complaint"/>. The stock praise, shown while there are too few mails
    /// to judge by, stands for no mail and so has no <paramref name="Count"/>.
    /// </summary>
    public sealed record Line(uint Text, int? Count, tBubble? Complaint = null);
}
