/*
 * Builds a row of portrait and nickname whose portrait opens the profile page when pressed. Build
 * hands the label and image straight to the constructor, and the image starts with the avatar of
 * index 0. SetNickName and SetAvatar fill the row in afterwards. A remote avatar is fetched
 * through one shared HTTP client, decoded and swapped in later, without the caller waiting.
 */
using SkiaSharp;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>A small portrait with a name, which opens the profile. The portrait can come from the web.</summary>
public sealed class AvatarInfoUI(Label ui_nickname, Image ui_icon_avatar) : BaseWindow
{
    static readonly HttpClient client = new();

    [Template("Assets/Prefabs/UI/Common/AvatarInfoUI.prefab")]
    public static Node Build()
    {
        var portrait = Kit.Avatar("IconAvatar", 110, portrait: Assets.Load<Sprite>(GameData.AvatarAddress(0)));
        var name = Text("Nickname", "", TextStyles.Strong.Left()).Sized(340, 52).ForPlayerName();
        return Row(Space.Small, portrait.Pressable((AvatarInfoUI widget) => widget.OnBtnAvatar()), name)
            .With(new AvatarInfoUI(name.Require<Label>(), portrait.Part("IconAvatar").Require<Image>()));
    }

    /// <summary>The image keeps its picture if the download fails or is no picture.</summary>
    public static Task LoadRemoteAvatar(string url, Image image) => image.ReplaceAsync(Download(url));

    public void Init()
    {
    }

    /// <summary>
    /// Returns the widget itself so that calls can be chained, as SetVip does.
    /// </summary>
    public AvatarInfoUI SetNickName(string name)
    {
        ui_nickname.Text = name;
        return this;
    }

    /// <summary>Members look like everyone else.</summary>
    public AvatarInfoUI SetVip(bool isVip) => this;

    public void SetAvatar(string url) => LoadRemoteAvatar(url, ui_icon_avatar).Forget();

    public void OnBtnAvatar() => UIManager.instance.OpenPage(PageType.PersonalInfoUI);

    static async Task<Sprite?> Download(string url)
    {
        // An error status, a timeout, a malformed address or an unsupported scheme ends in a
        // warning and null. Other exceptions go on to the caller.
        try
        {
            using var encoded = SKData.CreateCopy(await client.GetByteArrayAsync(new Uri(url)));
            // Bytes that are no picture decode to null. The drawing callback keeps using the
            // picture, so only the encoded data is disposed here.
            return SKImage.FromEncodedData(encoded) is { } picture
                ? Sprite.Painted(
                    url,
                    new Vector2(picture.Width, picture.Height),
                    canvas => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)))
                : null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException
            or NotSupportedException)
        {
            Log.Warning($"[AvatarInfoUI] {error.Message}");
            return null;
        }
    }
}
