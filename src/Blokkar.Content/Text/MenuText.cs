/*
 * Provides the wording for the intro, the world list, world creation, the mini-game choice and the
 * multiplayer pages. Each Phrase takes English, French, Italian, Spanish and Vietnamese by
 * position, and the fields are grouped by the screen they serve. Some belong together: a title
 * with its explanation, or a question with the label that answers it, and these should be edited
 * as one. Where a string has {0}, all five languages must keep it. The two arrays at the end hold
 * alternatives from which other code picks.
 */
namespace Blokkar.Content;

/// <summary>The words of the intro and of the main menu's screens.</summary>
public static class MenuText
{
    public static readonly Phrase AnyKey = new(
        "Press any key to skip", "Appuie sur une touche pour passer", "Premi un tasto per saltare", "Pulsa una tecla para saltar",
        "Nhấn phím bất kỳ để bỏ qua");
    public static readonly Phrase Motto = new(
        "Dig. Build. Explore.", "Creuse. Bâtis. Explore.", "Scava. Costruisci. Esplora.", "Cava. Construye. Explora.",
        "Đào. Xây. Khám phá.");
    public static readonly Phrase Quit = new("Quit", "Quitter", "Esci", "Salir", "Thoát");
    public static readonly Phrase Tutorial = new("Tutorial", "Tutoriel", "Tutorial", "Tutorial", "Hướng dẫn");
    /// <summary>
    /// Speaks of opening a world, not of joining one, so it also fits a world where the player is
    /// alone.
    /// </summary>
    public static readonly Phrase Joining = new(
        "Opening the world…", "Ouverture du monde…", "Apertura del mondo…", "Abriendo el mundo…", "Đang mở thế giới…");
    public static readonly Phrase NoConnection = new("No connection", "Pas de connexion", "Non connesso", "Sin conexión", "Mất kết nối");
    /// <summary>
    /// The longer explanation to go with NoConnection. It presents the failure as passing and
    /// suggests another try, unlike NoNetworkPlay, which describes a lasting limit of the game.
    /// </summary>
    public static readonly Phrase NoConnectionHelp = new(
        "The online service does not answer. Try again in a moment.", "Le service en ligne ne répond pas. Réessaie dans un instant.",
        "Il servizio online non risponde. Riprova tra poco.", "El servicio en línea no responde. Prueba de nuevo en un momento.",
        "Dịch vụ trực tuyến không phản hồi. Hãy thử lại sau giây lát.");

    public static readonly Phrase Worlds = new("Your worlds", "Tes mondes", "I tuoi mondi", "Tus mundos", "Thế giới của bạn");
    public static readonly Phrase NoWorlds = new(
        "No worlds yet. Make your first!", "Aucun monde. Crée le premier\u00A0!", "Nessun mondo. Crea il primo!",
        "Aún no hay mundos. ¡Crea el primero!", "Chưa có thế giới nào. Hãy tạo ngay!");
    public static readonly Phrase NewWorld = new("New world", "Nouveau monde", "Nuovo mondo", "Nuevo mundo", "Thế giới mới");
    public static readonly Phrase DeleteWorld = new(
        "Delete world", "Supprimer le monde", "Elimina il mondo", "Eliminar el mundo", "Xóa thế giới");
    /// <summary>
    /// {0} is the world's name without quotation marks, since each language brings its own: "Home"
    /// gives "Delete “Home”?" in English and «Home» in Spanish. The French marks also take no-break
    /// spaces inside, so that they stay with the name. The text warns that deletion is final, so it
    /// must be asked before anything is removed.
    /// </summary>
    public static readonly Phrase DeleteQuestion = new(
        "Delete “{0}”? It will be gone for ever.", "Supprimer «\u00A0{0}\u00A0»\u00A0? Il sera perdu à jamais.",
        "Eliminare “{0}”? Sarà perso per sempre.", "¿Eliminar «{0}»? Se perderá para siempre.", "Xóa “{0}”? Thế giới sẽ mất vĩnh viễn.");
    /// <summary>
    /// For a deletion that failed. It talks of a folder because a world is kept as one on the disk,
    /// and it makes no claim about how much of that folder is left.
    /// </summary>
    public static readonly Phrase NotDeleted = new(
        "The world's folder could not be removed.", "Le dossier du monde n'a pas pu être supprimé.",
        "Impossibile rimuovere la cartella del mondo.", "No se pudo eliminar la carpeta del mundo.", "Không thể xóa thư mục của thế giới.");

    /// <summary>
    /// {0} is the data folder, again without quotation marks. The option --data is typed by the
    /// player, so it is left untranslated in all five strings and must match what the command line
    /// accepts. The message offers two ways out: close the other copy, or start on a different
    /// folder.
    /// </summary>
    public static readonly Phrase FolderInUse = new(
        "The data folder “{0}” is in use by another copy of the game. Close that copy first, or start with --data and another folder.",
        "Le dossier des données «\u00A0{0}\u00A0» est utilisé par une autre copie du jeu. Ferme-la d'abord, ou lance le jeu avec --data et un autre dossier.",
        "La cartella dei dati “{0}” è in uso da un'altra copia del gioco. Chiudila prima, o avvia con --data e un'altra cartella.",
        "La carpeta de datos «{0}» está en uso por otra copia del juego. Ciérrala antes, o inicia con --data y otra carpeta.",
        "Thư mục dữ liệu “{0}” đang được một bản khác của trò chơi dùng. Hãy đóng bản đó trước, hoặc chạy với --data và một thư mục khác.");
    /// <summary>
    /// The title for SeedLostQuestion. Both speak of terrain and not of a seed, so a player need
    /// not know the word from the creation screen to grasp what is lost.
    /// </summary>
    public static readonly Phrase SeedLost = new(
        "Terrain lost", "Terrain perdu", "Terreno perso", "Terreno perdido", "Mất địa hình");
    /// <summary>
    /// {0} is the world's name. The question sets out the result of agreeing: the blocks are kept,
    /// but the land around them is generated anew, so a house may no longer meet the ground. It
    /// should be shown only when no copy of the old terrain can be found, and answered before new
    /// terrain is made.
    /// </summary>
    public static readonly Phrase SeedLostQuestion = new(
        "No copy of the terrain of “{0}” is left. Open it on new terrain? Its blocks will stand in a new landscape.",
        "Aucune copie du terrain de «\u00A0{0}\u00A0» ne reste. L'ouvrir sur un nouveau terrain\u00A0? Ses blocs seront dans un autre paysage.",
        "Non resta alcuna copia del terreno di “{0}”. Aprirlo su un nuovo terreno? I suoi blocchi saranno in un altro paesaggio.",
        "No queda ninguna copia del terreno de «{0}». ¿Abrirlo en un terreno nuevo? Sus bloques estarán en otro paisaje.",
        "Không còn bản sao địa hình của “{0}”. Mở trên địa hình mới? Các khối sẽ nằm trong một cảnh quan khác.");
    /// <summary>
    /// Names the action that SeedLostQuestion asks about, so the wording of the two should agree.
    /// </summary>
    public static readonly Phrase NewSeed = new("New terrain", "Nouveau terrain", "Nuovo terreno", "Terreno nuevo", "Địa hình mới");

    public static readonly Phrase Name = new("Name", "Nom", "Nome", "Nombre", "Tên");
    public static readonly Phrase WorldName = new("World name", "Nom du monde", "Nome del mondo", "Nombre del mundo", "Tên thế giới");
    /// <summary>
    /// Written in the first person, as a name that the player might give, unlike the heading in
    /// Worlds, which addresses the player.
    /// </summary>
    public static readonly Phrase MyWorld = new("My World", "Mon monde", "Il mio mondo", "Mi mundo", "Thế giới của tôi");
    /// <summary>
    /// World names are bound by what a folder may be called, so the message blames the name and not
    /// the disk. NotDeleted covers a disk that refuses.
    /// </summary>
    public static readonly Phrase BadName = new(
        "A folder cannot have this name.", "Un dossier ne peut pas porter ce nom.", "Una cartella non può avere questo nome.",
        "Una carpeta no puede tener este nombre.", "Không thể đặt tên thư mục như vậy.");
    public static readonly Phrase Seed = new("Seed", "Graine", "Seme", "Semilla", "Hạt giống");
    /// <summary>
    /// Tells the player that an empty seed is a valid choice and gives unforeseen terrain. Code
    /// that reads the field must therefore accept empty input and not report it as an error.
    /// </summary>
    public static readonly Phrase RandomSeed = new(
        "Leave empty for a surprise", "Laisse vide pour une surprise", "Lascia vuoto per una sorpresa", "Déjala vacía para una sorpresa",
        "Để trống để tạo ngẫu nhiên");
    public static readonly Phrase Mode = new("Mode", "Mode", "Modalità", "Modo", "Chế độ");
    public static readonly Phrase Creative = new("Creative", "Créatif", "Creativa", "Creativo", "Sáng tạo");
    public static readonly Phrase Survival = new("Survival", "Survie", "Sopravvivenza", "Supervivencia", "Sinh tồn");
    public static readonly Phrase Textures = new("Textures", "Textures", "Texture", "Texturas", "Họa tiết");
    public static readonly Phrase CreateWorld = new("Create world", "Créer le monde", "Crea il mondo", "Crear el mundo", "Tạo thế giới");

    /// <summary>
    /// The heading for the kinds of land named in the six fields that follow.
    /// </summary>
    public static readonly Phrase Land = new("Land", "Contrée", "Terra", "Tierra", "Vùng đất");
    public static readonly Phrase Overworld = new("Overworld", "Surface", "Superficie", "Superficie", "Mặt đất");
    public static readonly Phrase Superflat = new("Superflat", "Monde plat", "Mondo piatto", "Mundo plano", "Siêu phẳng");
    /// <summary>
    /// The displayed name is freer than the field name: players read "Emberlands", so search for
    /// that word when tracing what they report.
    /// </summary>
    public static readonly Phrase FieryLand = new("Emberlands", "Terres de braise", "Terre di brace", "Tierra de brasas", "Xứ than hồng");
    public static readonly Phrase VoidLand = new("The Void", "Le Vide", "Il Vuoto", "El Vacío", "Hư không");
    public static readonly Phrase SkyLand = new("Sky Isles", "Îles du ciel", "Isole del cielo", "Islas del cielo", "Đảo trên mây");
    public static readonly Phrase DeepLand = new("The Deep", "Les Abysses", "Gli Abissi", "El Abismo", "Vực sâu");

    /// <summary>
    /// The short heading, where GuideText.MiniGames is the guide's speech about the same page.
    /// </summary>
    public static readonly Phrase MiniGames = new("Mini-games", "Mini-jeux", "Minigiochi", "Minijuegos", "Trò chơi nhỏ");
    public static readonly Phrase PickAGame = new(
        "Pick a game.", "Choisis un jeu.", "Scegli un gioco.", "Elige un juego.", "Hãy chọn một trò chơi.");
    public static readonly Phrase Snowball = new("Snowball fight", "Boules de neige", "Palle di neve", "Bolas de nieve", "Ném tuyết");
    /// <summary>
    /// Each of the four games has a title field and a second one ending in Goal that sums up its
    /// aim in a single sentence. A new game needs both.
    /// </summary>
    public static readonly Phrase SnowballGoal = new(
        "Knock your rivals off the arena with snowballs.", "Fais tomber tes rivaux de l'arène à coups de boules de neige.",
        "Butta i rivali giù dall'arena a palle di neve.", "Tira a tus rivales de la arena con bolas de nieve.",
        "Ném tuyết để đẩy đối thủ rơi khỏi sân đấu.");
    public static readonly Phrase Zombies = new(
        "Zombie rounds", "Vagues de zombies", "Ondate di zombi", "Oleadas de zombis", "Đợt thây ma");
    public static readonly Phrase ZombiesGoal = new(
        "Hold out against round after round of zombies.", "Résiste aux zombies, vague après vague.",
        "Resisti agli zombi, ondata dopo ondata.", "Resiste a los zombis, oleada tras oleada.", "Cầm cự trước từng đợt thây ma.");
    public static readonly Phrase Obstacles = new(
        "Obstacle course", "Course d'obstacles", "Corsa a ostacoli", "Carrera de obstáculos", "Vượt chướng ngại");
    /// <summary>
    /// The rivals are called bots, so the sentence does not suggest that other people take part. It
    /// agrees in this with NoNetworkPlay.
    /// </summary>
    public static readonly Phrase ObstaclesGoal = new(
        "Race the bots past traps, from checkpoint to checkpoint.", "Devance les robots entre les pièges, d'étape en étape.",
        "Supera i bot tra le trappole, di tappa in tappa.", "Adelanta a los bots entre trampas, de etapa en etapa.",
        "Đua với bot, né bẫy và qua từng trạm.");
    public static readonly Phrase Glider = new("Glider course", "Vol en planeur", "Volo in aliante", "Vuelo en planeador", "Tàu lượn");
    /// <summary>
    /// Gives staying in the air as the aim, in line with CourseText.HowToGlide, which also explains
    /// the steering. Change the two together.
    /// </summary>
    public static readonly Phrase GliderGoal = new(
        "Glide down the valley and stay in the air as long as you can.",
        "Plane dans la vallée et reste en l'air le plus longtemps possible.", "Plana nella valle e resta in aria più che puoi.",
        "Planea por el valle y aguanta en el aire todo lo que puedas.", "Lượn xuống thung lũng và bay càng lâu càng tốt.");

    public static readonly Phrase Multiplayer = new("Multiplayer", "Multijoueur", "Multigiocatore", "Multijugador", "Chơi chung");
    /// <summary>
    /// States that lobbies cannot exist in this game. NoRoom and LobbyIsSolo rest on the same fact,
    /// so if network play is ever added, all three become untrue at once.
    /// </summary>
    public static readonly Phrase NoNetworkPlay = new(
        "This game has no network play, so there are no lobbies to join.",
        "Ce jeu n'a pas de mode réseau\u00A0: il n'y a aucun salon à rejoindre.",
        "Questo gioco non ha una modalità in rete: non ci sono stanze a cui unirsi.",
        "Este juego no tiene modo en red: no hay salas a las que unirse.",
        "Trò chơi không có chế độ chơi qua mạng nên không có phòng nào để vào.");
    public static readonly Phrase Refresh = new("Refresh", "Actualiser", "Aggiorna", "Actualizar", "Làm mới");
    public static readonly Phrase CreateLobby = new("Create lobby", "Créer un salon", "Crea una stanza", "Crear sala", "Tạo phòng");
    public static readonly Phrase LobbyName = new("Lobby name", "Nom du salon", "Nome della stanza", "Nombre de la sala", "Tên phòng");
    public static readonly Phrase PlayAlone = new("Play alone", "Jouer seul", "Gioca da solo", "Jugar a solas", "Chơi một mình");
    /// <summary>
    /// Says what the lack of network play means for one world: nobody else can enter it.
    /// </summary>
    public static readonly Phrase NoRoom = new(
        "Without network play, nobody else can join this world.", "Sans mode réseau, personne ne peut rejoindre ce monde.",
        "Senza gioco in rete, nessun altro può entrare in questo mondo.", "Sin juego en red, nadie más puede unirse a este mundo.",
        "Không có chế độ mạng nên không ai khác vào được thế giới này.");
    public static readonly Phrase Reconnect = new("Reconnect", "Reconnecter", "Riconnetti", "Reconectar", "Kết nối lại");
    /// <summary>
    /// Says the same as a warning before a world is picked, so it has to appear while the player
    /// can still turn back.
    /// </summary>
    public static readonly Phrase LobbyIsSolo = new(
        "There is no network play: you will be alone in the world that you pick.",
        "Pas de mode réseau\u00A0: tu seras seul dans le monde choisi.", "Niente gioco in rete: sarai da solo nel mondo che scegli.",
        "No hay modo en red: estarás a solas en el mundo que elijas.", "Không có chơi qua mạng: bạn sẽ ở một mình trong thế giới đã chọn.");

    /// <summary>
    /// An entry has no key but its position: 0 is Classic, 1 is Medieval, 2 is Cartoon. Inserting
    /// or reordering changes the name that any given index leads to, so adding at the end is the
    /// least disruptive.
    /// </summary>
    public static readonly Phrase[] TexturePacks =
    [
        new("Classic", "Classique", "Classico", "Clásico", "Cổ điển"),
        new("Medieval", "Médiéval", "Medievale", "Medieval", "Trung cổ"),
        new("Cartoon", "Cartoon", "Cartoon", "Dibujos", "Hoạt hình"),
    ];

    /// <summary>
    /// The entries do not depend on each other, so any one can be shown alone. A caller that picks
    /// by index should take the range from Length, so that entries can be added without touching
    /// it. The translations are free and not literal: where English speaks of ores, French, Italian
    /// and Spanish speak of treasures. Compare the sense, not the words, when editing one.
    /// </summary>
    public static readonly Phrase[] Splashes =
    [
        new(
            "What will you build today?", "Que vas-tu bâtir aujourd'hui\u00A0?", "Cosa costruirai oggi?", "¿Qué construirás hoy?",
            "Hôm nay bạn sẽ xây gì?"),
        new(
            "Torches keep the night away.", "Les torches chassent la nuit.", "Le torce scacciano la notte.",
            "Las antorchas alejan la noche.", "Đuốc xua tan màn đêm."),
        new(
            "The best ores lie deep.", "Les trésors sont tout au fond.", "I tesori stanno in profondità.", "Los tesoros están muy hondo.",
            "Quặng quý nằm dưới sâu."),
        new(
            "Every castle starts with a block.", "Tout château naît d'un bloc.", "Ogni castello parte da un blocco.",
            "Todo castillo nace de un bloque.", "Lâu đài bắt đầu từ một khối."),
        new(
            "Other worlds lie past the portals.", "Les portails mènent ailleurs.", "I portali portano altrove.",
            "Los portales llevan a otros mundos.", "Qua cổng là thế giới khác."),
    ];
}
