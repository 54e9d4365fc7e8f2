/*
 * Supplies headings, option names, option values, the shader question with its answers, and debug
 * labels. Names and values are separate entries, and Choice joins them: with Volume and 50 it
 * gives "Volume: 50" in English and "Volume : 50" in French, where a space precedes the colon.
 * Building such a line by hand would lose that difference. The strings go in the order English,
 * French, Italian, Spanish, Vietnamese, and a language that shares a word with English still needs
 * its own argument.
 */
namespace Blokkar.Content;

/// <summary>The words of the settings screens, of the shader offer and of the debug menu.</summary>
public static class SettingsText
{
    /// <summary>An option and its value.</summary>
    public static readonly Phrase Choice = new("{0}: {1}", "{0} : {1}", "{0}: {1}", "{0}: {1}", "{0}: {1}");

    public static readonly Phrase Picture = new("Picture", "Image", "Immagine", "Imagen", "Hình ảnh");
    public static readonly Phrase Sound = new("Sound", "Son", "Audio", "Sonido", "Âm thanh");
    /// <summary>
    /// A noun in the translations ("Jeu", "Gioco", and "Lối chơi" for the way of playing), so it
    /// works as a heading beside Picture and Sound. It would be wrong on a button that starts a
    /// game.
    /// </summary>
    public static readonly Phrase Play = new("Play", "Jeu", "Gioco", "Juego", "Lối chơi");

    public static readonly Phrase RenderDistance = new(
        "Render distance", "Distance d'affichage", "Distanza visiva", "Distancia de dibujado", "Tầm nhìn");
    public static readonly Phrase Fog = new(
        "Fog distance", "Distance du brouillard", "Distanza della nebbia", "Distancia de la niebla", "Khoảng cách sương mù");
    public static readonly Phrase FrameRate = new(
        "Frames a second", "Images par seconde", "Fotogrammi al secondo", "Fotogramas por segundo", "Khung hình mỗi giây");
    public static readonly Phrase FieldOfView = new("Field of view", "Champ de vision", "Campo visivo", "Campo de visión", "Góc nhìn");
    public static readonly Phrase Brightness = new("Brightness", "Luminosité", "Luminosità", "Brillo", "Độ sáng");
    public static readonly Phrase Saturation = new("Saturation", "Saturation", "Saturazione", "Saturación", "Độ bão hòa");
    public static readonly Phrase Volume = new("Volume", "Volume", "Volume", "Volumen", "Âm lượng");
    public static readonly Phrase Music = new("Music", "Musique", "Musica", "Música", "Nhạc");
    public static readonly Phrase Sensitivity = new("Sensitivity", "Sensibilité", "Sensibilità", "Sensibilidad", "Độ nhạy");

    public static readonly Phrase Shaders = new("Shaders", "Shaders", "Shader", "Shaders", "Đổ bóng");
    /// <summary>
    /// Simple and Rich are plural in French, Italian and Spanish, to agree with "shaders"
    /// ("Riches", "Ricchi", "Ricos"). Reused as the value of a singular option, they would break
    /// the grammar there.
    /// </summary>
    public static readonly Phrase Simple = new("Simple", "Simples", "Semplici", "Simples", "Cơ bản");
    public static readonly Phrase Rich = new("Rich", "Riches", "Ricchi", "Ricos", "Cao cấp");
    public static readonly Phrase Post = new("Post-processing", "Post-traitement", "Post-produzione", "Posprocesado", "Hậu kỳ");
    public static readonly Phrase Texture = new("Texture", "Texture", "Texture", "Textura", "Kết cấu");
    public static readonly Phrase Clouds = new("Clouds", "Nuages", "Nuvole", "Nubes", "Mây");
    /// <summary>
    /// French, Italian and Spanish say only "interface" and leave out the scale, so the value shown
    /// beside it has to make clear that a size is meant.
    /// </summary>
    public static readonly Phrase GuiScale = new("GUI scale", "Interface", "Interfaccia", "Interfaz", "Cỡ giao diện");
    public static readonly Phrase Automatic = new("Auto", "Auto", "Auto", "Auto", "Tự động");
    public static readonly Phrase Outline = new("Outline", "Contour", "Contorno", "Contorno", "Viền khối");
    public static readonly Phrase Black = new("Black", "Noir", "Nero", "Negro", "Đen");
    public static readonly Phrase White = new("White", "Blanc", "Bianco", "Blanco", "Trắng");
    public static readonly Phrase Red = new("Red", "Rouge", "Rosso", "Rojo", "Đỏ");
    public static readonly Phrase Coordinates = new("Coordinates", "Coordonnées", "Coordinate", "Coordenadas", "Tọa độ");
    /// <summary>
    /// Full and Brief say how much is shown. The French, Italian and Spanish for Full mean
    /// "everything", so it does not fit as a word for a full container or a full screen.
    /// </summary>
    public static readonly Phrase Full = new("Full", "Tout", "Tutto", "Todo", "Đầy đủ");
    public static readonly Phrase Brief = new("Brief", "Bref", "Breve", "Breve", "Gọn");
    public static readonly Phrase AutoJump = new("Auto-jump", "Saut auto", "Salto auto", "Salto auto", "Tự nhảy");
    public static readonly Phrase AutoRun = new("Auto-run", "Course auto", "Corsa auto", "Correr auto", "Tự chạy");
    public static readonly Phrase TouchScheme = new("Touch", "Tactile", "Tocco", "Táctil", "Cảm ứng");
    public static readonly Phrase Buttons = new("Buttons", "Boutons", "Pulsanti", "Botones", "Dùng nút");
    /// <summary>
    /// The translations describe the manner, "with the finger", and only English and Vietnamese
    /// mention blocks. It makes sense as the alternative to Buttons under TouchScheme, and hardly
    /// on its own.
    /// </summary>
    public static readonly Phrase Finger = new("Tap blocks", "Au doigt", "Col dito", "Con el dedo", "Chạm khối");

    /// <summary>
    /// A yes-or-no question that Accept and Decline answer. The English "Try them" refers back to
    /// the plural "shaders", so rewording the question may mean rewording the answer.
    /// </summary>
    public static readonly Phrase ShaderOffer = new(
        "Try the rich shaders, with sunlight and shadows?", "Essayer les shaders riches, avec soleil et ombres ?",
        "Provare gli shader ricchi, con sole e ombre?", "¿Probar los shaders ricos, con sol y sombras?",
        "Thử đổ bóng cao cấp, có nắng và bóng râm?");
    public static readonly Phrase Accept = new("Try them", "Essayer", "Prova", "Probar", "Thử ngay");
    /// <summary>
    /// Has the same five strings as PlayerText.NotNow but is a separate object, so editing one
    /// leaves the other as it was.
    /// </summary>
    public static readonly Phrase Decline = new("Not now", "Plus tard", "Non ora", "Ahora no", "Để sau");

    public static readonly Phrase SkyLight = new("Sky light", "Lumière du ciel", "Luce del cielo", "Luz del cielo", "Ánh sáng trời");
    public static readonly Phrase Boxes = new(
        "Collision boxes", "Boîtes de collision", "Box di collisione", "Cajas de colisión", "Hộp va chạm");
    /// <summary>
    /// Brighter and Darker are comparatives: they suit a step up or down from the present light,
    /// not the name of a fixed level.
    /// </summary>
    public static readonly Phrase Brighter = new("Brighter", "Plus clair", "Più chiaro", "Más claro", "Sáng hơn");
    public static readonly Phrase Darker = new("Darker", "Plus sombre", "Più scuro", "Más oscuro", "Tối hơn");
}
