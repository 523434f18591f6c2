using System.Text.RegularExpressions;

namespace Wexo.Tools;

/// <summary>A text takes the same arguments in every language, the fonts can show it, and its traditional Chinese is all traditional.</summary>
internal sealed partial class TableTextsCheck : TableCheck
{
    private const string Traditional = "tc";

    /// <summary>Characters that only simplified writing uses. Those that traditional writing has as well, such as 里, 干, 游 or 松, are
    /// left out, so a traditional text that holds one of these was not fully converted.</summary>
    private const string SimplifiedOnly =
        "万与专业东丝丢两严个临为举么乐乔习书买乱争产亲亿仅从们价众优会伞传伤伪侦倾储儿兑兰关兴养内册写军农决况净凉减凯击"
        + "则刚创删别刮劝办务动励劳势区医华单卖卧却厅历厉压厕厢厦厨参双变叠号叹吗听启呐员响哑唠喷嘱团园国图圆场坏块坚垫墙壮"
        + "声壶处备复够头夹奖奥妈娱学宝实宠审宫宾对寻导将尘尝尽层屉屏属岁岗巅币师帐带帮广庄库应开异弃张弹强归当录忆怀态总恒"
        + "悬愿戏户扫护报担拟拥拦拧择拼拾挂挡挤挥挪捡换据携摆摇摊撑攒数断无旧时显晋晒暂机杂权条来构柜柠标栋树样档梦检楼榈樱"
        + "檐欢欧气汇汤没沧泽洁洒浇测济浓涨温湿满滩潜激灯灵灿炉炖点炼烂烧烫烬热焕爱爷状独猪猫献环现电画监盖盘着码砖确礼离种"
        + "积称稳竖竞笔笼筑签篮类紧红约级纪纯纸纹纽线练组细织终绍经绑绒结绕给络绝继绩绪续维绵绿编缘缝缩缪网罗罢职联肃肠肤肯"
        + "胆胜胧脏脑脚舱节茬荐荣获萝营蓝虑虚虽补袜装裤见观规视览觉誉计订认讨让训议记讲许论设访证评识诉诊词试诚话询该详语误"
        + "说请诺读课谁调谅谈谢谭谱贝负贡财责败账货质购贴贵费贺贾赁资赋赌赏赚赛赞赠赢赶跃踪车轨转轮软轻载轿辅辆辈输边达迁过"
        + "运还这进远违连迟适选递遗邮酱鉴针钟钢钥钮钱钻铁铃铅铛银铺销锁锅错锦锭键锻镇镜长门闪闭问闲间闵闻阅队阳阵际陈险随隐"
        + "难雇雾静页顶项顺须顾颁颂预领频颗题颜额风飞饭饮饱饺饼饿馆馈马驶驻驼驾骄验骑鱼鲍鲜鳞鸡鸥鸭鸽鹅鹤鹪麦黄齐齿龄龙";

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    protected override void Examine()
    {
        TextLayout layout = new();
        foreach (ContentValue text in Data.Texts.All.Values)
        {
            int forms = text.Entries.Select(language => ArgumentsOf(language.Value.AsText())).Distinct().Count();
            Report.Require(forms == 1, $"{text.File}:{text.Line}: the languages differ in their placeholders");
            layout.Text = string.Concat(text.Entries.Select(language => language.Value.AsText()));
            Report.Require(!layout.HasMissingGlyphs, $"{text.File}:{text.Line}: it has a character that no font has");
            string traditional = text.Entries.FirstOrDefault(language => language.Key == Traditional).Value?.AsText() ?? "";
            char[] simplified = [.. traditional.Where(SimplifiedOnly.Contains).Distinct()];
            Report.Require(simplified.Length == 0, $"{text.File}:{text.Line}: its traditional Chinese has {new string(simplified)}");
        }
    }

    private static string ArgumentsOf(string words) =>
        string.Join(',', Placeholder.Matches(words).Select(match => match.Groups[1].Value).Distinct().Order());
}
