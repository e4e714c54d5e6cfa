/*
 * Lays out the lobby screen with a beacon panel on one side and a room panel on the other. The
 * network object is made inactive and filled with its listener, its broadcaster and the list of
 * neighbours; a click on the button then activates it. Addresses reach the list through
 * EventCenter, not by a direct call from the listener.
 */
namespace Rotwick.Content;

/// <summary>The lobby's screen, and the beacon, which goes on the local network only when it is switched on.</summary>
static class LobbyScene
{
    public static void Build()
    {
        var canvas = Workshop.NewCanvas();
        canvas.Backdrop();
        canvas.WindowTitle("Title", "Lobby");

        var beacon = canvas.Panel("Beacon", Place.Center(-430, -40, 760, 560), radius: 28);
        beacon.Heading("Title", Place.TopLeft(36, 28, 520, 60), "Beacon", 44).Left();
        var heard = beacon.Plate("Heard", Place.Whole(new(36, 112, 36, 36))).SceneObject
            .Prose("Text", Place.Whole(24), "Nobody has been heard yet.", 30).Literal();
        var network = new SceneObject("Lobby manager").SetActive(false);
        network.Add<UDPListener>();
        network.Add<UDPBroadcaster>();
        network.Add(new Neighbours(heard));
        var start = beacon.Button("Switch on", Place.TopRight(36, 26, 240, 68), Theme.Green, "Switch on");
        start.Clicked += () =>
        {
            network.SetActive(true);
            // The button works once, and nothing in this class switches the beacon off again.
            start.IsInteractable = false;
        };

        var room = canvas.Panel("Room", Place.Center(430, -40, 760, 560), radius: 28);
        var buttons = canvas.Row("Buttons", Place.AlongBottom(90, 88), alignment: Anchor.Center);
        // Values are worked out in written order, and Idle and Line add to the screen as they run,
        // so reordering these entries moves the buttons and lines.
        canvas.Add(new UIWifiLobby
        {
            lobbyMgr = network,
            BtnLeaveLobby = canvas.CloseCross("BtnLeaveLobby"),
            BtnCreateRoom = Idle("Create room"),
            BtnJoinRoom = Idle("Join room"),
            BtnReady = Idle("Ready"),
            BtnExitRoom = Idle("Exit room"),
            BtnChangeRole = Idle("Survivor"),
            BtnChangeWeapon = Idle("Gun"),
            MyRoomInfo = Line(Symbol.Home, "No room: there are none yet"),
            MyRoleInfo = Line(Symbol.People, "No survivor chosen"),
            MyWeaponInfo = Line(Symbol.Gun, "No gun chosen"),
        });

        Button Idle(string caption)
        {
            var button = buttons.Button(caption, Place.Sized(256, 88), Theme.Blue, caption);
            button.IsInteractable = false;
            return button;
        }

        Text Line(Symbol symbol, string text)
        {
            // The height follows from the children already in the room: 36 for the first, then 206
            // and 376. The third ends at 524, within the panel's 560. Anything else put into the
            // room earlier would push the lines down.
            var line = room.Plate($"{symbol}", Place.AlongTop(36 + 170 * room.Transform.Children.Count, 148, 36));
            line.SceneObject.Icon("Icon", Place.Left(36, 0, 72, 72), symbol, Theme.Gold);
            return line.SceneObject.Label("Text", Place.Whole(new(140, 0, 24, 0)), text, 34).Left();
        }
    }

    /// <summary>Lists the addresses that the beacon has heard.</summary>
    sealed class Neighbours(Text list) : Component
    {
        const int MostShown = 10;

        /// <summary>
        /// Sorted as text, so "10" comes before "9".
        /// </summary>
        readonly SortedSet<string> addresses = [];

        protected override void Created() => EventCenter.Instance.AddListener<string>(UDPListener.Received, Add);

        /// <summary>
        /// Takes back what Created registered; otherwise the shared EventCenter would go on calling
        /// a destroyed list.
        /// </summary>
        protected override void Destroyed() => EventCenter.Instance.RemoveListener<string>(UDPListener.Received, Add);

        void Add(string address)
        {
            // The tests run from left to right. Once ten addresses are held, later ones are
            // ignored, and a repeat makes the set's Add return false, so the text is rewritten
            // only for a new address.
            if (addresses.Count < MostShown && UDPBroadcaster.IsCorrentIP(address) && addresses.Add(address))
                list.Value = string.Join('\n', addresses);
        }
    }
}
