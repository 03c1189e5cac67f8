/*
 * Turns an avatar index into a sprite address and starts loading that sprite into an image,
 * without making the caller wait.
 */
namespace Pool.Framework;

public sealed partial class GameData
{
    public const int AvatarCount = 9;

    public static string AvatarAddress(int avatarIndex) =>
        avatarIndex is >= 1 and <= AvatarCount
            ? $"{GoodsItemDataMgr.IconBasePath}icon_avatar{avatarIndex}.png"
            : $"{GoodsItemDataMgr.IconBasePath}icon_avatar_placeholder.png";

    public void SetUserAvatar(Image image, int avatarIndex) => SetUserAvatarImage(image, avatarIndex);

    /// <summary>
    /// Null or text that is no integer becomes 0, outside 1 to 9, so the placeholder shows.
    /// </summary>
    public void SetUserAvatar(Image image, string? avatarIndex) =>
        SetUserAvatarImage(image, Cells.TryInt(avatarIndex, out var index) ? index : 0);

    public void SetUserAvatarImage(Image image, int avatarIndex) =>
        image.ReplaceAsync(ResManager.Instance.LoadAssetAsync<Sprite>(AvatarAddress(avatarIndex))).Forget();
}
