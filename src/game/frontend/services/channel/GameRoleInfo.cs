namespace Pool.Frontend;

/// <summary>The role that the channel requires of every game. Ours has no roles, so the values are fixed.</summary>
public sealed record GameRoleInfo(
    string Balance = "0",
    string RoleId = "000001",
    string Level = "1",
    string Name = "台球新人",
    string PartyName = "同济会",
    string ServerId = "1",
    string ServerName = "火星服务器",
    string VipLevel = "1",
    string CreateTime = "roleCreateTime",
    string Gender = "男",
    string Power = "38",
    string PartyId = "1100",
    string ProfessionId = "11",
    string Profession = "法师",
    string PartyRoleId = "1",
    string PartyRoleName = "帮主",
    string FriendList = "无");
