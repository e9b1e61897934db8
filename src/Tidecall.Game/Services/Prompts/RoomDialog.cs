/*
 * Builds the dialogs of the waiting room. Build takes the title and icon from the prompt's screen
 * and puts a component in the middle column. On attaching and at each update, that component
 * compares the prompt's lobby with the one it last drew, and rebuilds the column when they differ.
 * Row buttons only call the prompt (Invite, Accept); their effect shows once the prompt holds a
 * new lobby. Unreachable is a fixed dialog with no such component.
 */
using Tidecall.Art.Ui;
using Tidecall.Platform.Rooms;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>The waiting room, the invitations and the inbox. Its content follows the server's news.</summary>
internal sealed class RoomDialog(RoomPrompt prompt) : Component
{
    private const int RowsThatFit = 4;

    /// <summary>
    /// The lobby the rows were built from, or null before the first one.
    /// </summary>
    private RoomMessage.Lobby? _shown;

    public static Node Build(RoomPrompt prompt)
    {
        var (title, icon) = prompt.Screen switch
        {
            RoomScreen.Invitation => ("Room_Invite_Title", "team"),
            RoomScreen.Inbox => ("Room_Inbox_Title", "mail"),
            _ => ("Room_Waiting_Title", "boat"),
        };
        return Kit.Dialog(Words(title), prompt.Dismiss,
            Hero(Kit.Icon(icon), 136),
            Kit.Column().FillWidth().With(new RoomDialog(prompt)),
            Kit.DangerButton(Words("Cancel"), prompt.Dismiss).Named("CancelRoom"));
    }

    public static Node Unreachable(NoRoomServerPrompt prompt) =>
        Kit.Dialog(Words("Room_Unreachable_Title"), prompt.Dismiss,
            Hero(Kit.Icon("warning"), 152),
            Kit.Body(Words("Room_Unreachable")),
            Kit.PrimaryButton(Words("OK"), prompt.Dismiss));

    protected override void OnAttach() => OnUpdate();

    protected override void OnUpdate()
    {
        // Compares the object, not its content, so news shows only if it comes as a new Lobby
        // object.
        if (ReferenceEquals(_shown, prompt.Lobby))
        {
            return;
        }

        var lobby = _shown = prompt.Lobby;
        foreach (var old in Node.Children)
        {
            old.Hidden().Destroy();
        }

        // The screen is read again at each rebuild, while the title was set once in Build. The two
        // agree only if the screen stays the same while the dialog is open.
        Node.Add(prompt.Screen switch
        {
            RoomScreen.Invitation => Invitations(lobby),
            RoomScreen.Inbox => Inbox(lobby),
            _ => [Kit.Body(Words("Room_Waiting")), List(RowsThatFit, Seats(lobby))],
        });
    }

    /// <summary>
    /// Makes RoomProtocol.Seats rows whatever the number aboard. With two seated, indexes 0 and 1
    /// show names and the later ones a spinner.
    /// </summary>
    private static Node[] Seats(RoomMessage.Lobby lobby) => Kit.Repeat(RoomProtocol.Seats, seat =>
        seat < lobby.Seated.Length
            ? Aboard(lobby.Seated[seat], lobby)
            : Kit.Row(Kit.Spinner(64), Line(Kit.Heading(Words("Room_Free_Seat")).Tinted(Palette.Slate)))
                .Padding(16, 0)
                .FillWidth()
                .Height(RowHeight));

    private static Node Aboard(Participant angler, RoomMessage.Lobby lobby)
    {
        var row = Angler(Line(Kit.Heading(angler.Name)), Kit.Tag(Words("Room_Aboard"), Palette.Kelp));
        return angler.Id == lobby.SelfId ? row.Highlighted() : row;
    }

    private static Node Angler(Node name, Node state) =>
        Kit.ListRow(Kit.Icon("profile", 64), name, state).Height(RowHeight);

    private static Node Watching(string key) => Kit.Well(Kit.Spinner(72), Kit.Body(Words(key)));

    /// <summary>
    /// Those aboard come first, then the others. When there are no others, the list still shows
    /// those aboard and the waiting text gives way to a spinner.
    /// </summary>
    private Node[] Invitations(RoomMessage.Lobby lobby)
    {
        var aboard = lobby.Seated.Select(angler => Aboard(angler, lobby));
        var guests = lobby.Others.Select(guest => Angler(
            Line(Kit.Heading(guest.Name)),
            lobby.InvitedIds.Contains(guest.Id)
                ? Kit.Tag(Words("Room_Invited"), Palette.Sky)
                : Kit.PrimaryButton(Words("Room_Invite"), () => prompt.Invite(guest)).Small(160)));
        return
        [
            List(RowsThatFit, [.. aboard, .. guests]),
            lobby.Others.Length == 0 ? Watching("Room_Nobody") : Kit.Body(Words("Room_Waiting")),
        ];
    }

    /// <summary>
    /// Each of the others is shown as a host. With none, the spinner replaces the list itself.
    /// </summary>
    private Node[] Inbox(RoomMessage.Lobby lobby)
    {
        var hosts = lobby.Others.Select(host => Angler(
            TwoLines(host.Name, Words("Room_Invites_You")),
            Kit.ConfirmButton(Words("Room_Join"), () => prompt.Accept(host)).Small(160)));
        return [lobby.Others.Length == 0 ? Watching("Room_Inbox_Empty") : List(RowsThatFit, [.. hosts])];
    }
}
