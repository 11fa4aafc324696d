/*
 * Holds the texts built into the library and turns them into lookups for the current language. The
 * multi-language rows are reduced to one dictionary from Japanese text to shown text, which
 * TranslateBuiltInMultiLangText rebuilds through MakeBuiltInMultiLangTable when GetLanguageCode no
 * longer returns the code of the last build. The same build fills a second dictionary with
 * controller texts, read from a language-specific file on console platforms or under joystick
 * emulation in the editor. The translate and soft label tables are copied row by row at type
 * initialisation, so the working rows can change while the literals stay as written. A debug page
 * draws the keys of the translate table.
 */
using System;
using System.Collections.Generic;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn;

public static partial class Language
{
    // Texts every language shows, before any table is read: 0 Japanese, 1 English, 2 simplified Chinese,
    // 3 traditional Chinese, 4 Korean, 5 Thai. A missing or empty cell falls back to the English one.
    private static readonly string[][] BUILTIN_MULTI_LANG_TABLE =
    {
        new[] { "広告まで <0>秒", "Ad in <0> sec.", "广告播放前 <0>秒", "廣告播放前 <0>秒", "광고까지 <0>초" },
        new[] { "アプリ情報>権限から権限を許可して頂く必要があります。", "Permission is needed by going to App info> Permissions.", "需要从应用信息>权限管理中开启权限。", "需要從應用程式咨詢>權限管理中開啟權限。", "앱 정보>권한 에서 권한을 허가해 주십시오." },
        new[] { "有償", "Paid", "付費", "收费", "유료" },
        new[] { "無償", "Free", "免費", "免费", "무료" },
        new[] { "スクリーンショットを端末へ保存する為に次の画面でストレージ権限を許可してください。", "In order to save the screenshot to your device, please allow storage permission on the next screen.", "In order to save the screenshot to your device, please allow storage permission on the next screen.", "In order to save the screenshot to your device, please allow storage permission on the next screen.", "In order to save the screenshot to your device, please allow storage permission on the next screen." },
        new[] { "<btn=10>ボタンを押すとカーソルモードになります。<br><btn=16,1>/<btn=29,0>でカーソルを移動して<br><btn=3>/<btn=0>ボタンでタッチしたのと同じ動きをするよ<br>もう一度、<btn=10>ボタンを押すと元に戻ります。", "Press <btn=10> Button to enter Cursor Mode.<br>Move the cursor with <btn=16,1>/<btn=29,0> and press<br> <btn=3>/<btn=0> as an alternative to tapping the touch screen.<br>Press the <btn=10> Button again to exit this mode.", "按下<btn=10>键，便可进入光标模式。<br>使用<btn=16,1>/<btn=29,0>移动光标与按下<btn=3>/<btn=0>的效果是一样的哦。<br>再次按下<btn=10>键，便可隐藏光标回到普通模式。", "按下<btn=10>鍵，便可進入光標模式。<br>使用<btn=16,1>/<btn=29,0>移動光標和按下<btn=3>/<btn=0>的效果是一樣的哦。<br>再次按下<btn=10>键，便可隱藏光標回到普通模式。", "<btn=10> 버튼을 누르면 커서 모드로 전환합니다.<br>컨트롤러의 <btn=16,1>/<btn=29,0>로 커서를 이동하고,<br><btn=3>/<btn=0> 버튼으로 터치할 수 있습니다.<br>다시 <btn=10> 버튼을 누르면 원래대로 돌아옵니다.", "กดปุ่ม <btn=10> เพื่อเปลี่ยนเป็น โหมดเคอร์เซอร์<br>เคลื่อนที่เคอร์เซอร์ได้โดย<btn=16,1>/<btn=29,0><br>และใช้ปุ่ม <btn=3>/<btn=0> เพื่อแทนการกดเหมือนการแตะบนหน้าจอ<br>กดปุ่ม <btn=10> อีกครั้งเพื่อออกจากโหมดเคอร์เซอร์" },
        new[] { "ゲームを再起動して下さい。", "Please restart the software.", "请重新启动本游戏。", "請重新啟動本遊戲。", "게임을 다시 실행해 주세요.", "โปรดทำการเปิดตัวเกมใหม่อีกครั้ง" },
        new[] { "システム準備中", "Preparing system..." },
        new[] { "セーブデータが破損しています。<br>復旧を試みますか？", "Save data is corrupted. <br>Try to restore it?" },
        new[] { "復旧に失敗しました。", "Restore failed." },
        new[] { "破損したセーブデータを削除して<br>ゲームを開始しますか？", "Delete the corrupted data and<br>start a new game?" },
        new[] { "ゲームを終了してください。", "Please close the game." },
        new[] { "ｷｬﾝｾﾙ", "Cancel", "取消", "取消", "취소" },
    };

    // The English of the library's own screens; a loaded pack adds its own column 2.
    private static readonly string[][] BUILTIN_TRANSLATE_TABLE_SOURCE =
    {
        new[] { "画面が広くなって<br>さらに<co=60,100,200>横回転</co>も<br>可能になりました!", "The screen got wider,<br>and you can now<br><co=60,100,200>rotate it sideways</co>!" },
        new[] { "無事に広告表示が解除されたようですね！", "Looks like the ads have been removed!" },
        new[] { "さらに、画面の回転に対応しました!!ﾒﾆｭｰ｢ｼｽﾃﾑ｣-｢設定変更｣から横回転のON/OFFが切り替えられます。", "The game now supports screen rotation!! Switch landscape ON/OFF from Menu \"System\" - \"Settings\"." },
        new[] { "画面も変わって新しい気分で<br>経営を進めていきましょう!", "With a fresh new screen,<br>let's keep running the gym!" },
        new[] { "通信を許可し電波を確認して再起動してください。\n通信OFFの場合は一部の機能がご利用頂けない場合がございます。", "Please allow communication, check your signal and restart.\nSome features may not be available while offline." },
        new[] { "メッセージ", "Message" },
        new[] { "ﾒｯｾｰｼﾞ", "Message" },
        new[] { "通信中", "Connecting" },
        new[] { "了解", "OK" },
        new[] { "いらっしゃいませ", "Welcome!" },
        new[] { "売り切れ", "Sold out" },
        new[] { "ﾌﾌﾌﾌ。\nどれにします", "Heh heh heh.\nWhat'll it be?" },
        new[] { "通信に失敗しました", "A communication error occurred." },
        new[] { "アイテムの購入", "Buy items" },
        new[] { "利用規約を読む(必読)", "Read the Terms of Use (required)" },
        new[] { "規約に同意してﾏｰｹｯﾄへ移動", "Agree to the terms and go to the store" },
        new[] { "購入後ｹﾞｰﾑを再開するとｹﾞｯﾄ", "Get it when you resume the game after buying" },
        new[] { "買いに行く", "Go shopping" },
        new[] { "規約に同意して買いに行く", "Agree to the terms and go shopping" },
        new[] { "報告", "Report" },
        new[] { "アイテムが無事に\n届きました", "Your items have\narrived safely." },
        new[] { "どちらに入店しますか", "Which shop will you enter?" },
        new[] { "トゥヴァリ商会", "Tuvali Trading" },
        new[] { "チケットショップ", "Ticket Shop" },
        new[] { "おっと…<br>本部との<co=60,100,200>通信に失敗</co>してしまいました。", "Oops...<br>We <co=60,100,200>couldn't reach</co> the head office." },
        new[] { "電波や通信の状態を確認して<br>もう一回お店に来ると…", "Check your signal and connection,<br>then come back to the shop..." },
        new[] { "本来のステキな商品が陳列されますよ。", "and our lovely goods will be on display." },
        new[] { "というわけで…<br>またお待ちしています。", "So...<br>we'll be waiting for you." },
        new[] { "ここは、世界的に見て超レアな<br>｢チケット｣を売るお店ですよ。", "This shop sells<br>\"Tickets\", super rare all over the world." },
        new[] { "なかなかの金額だからよく考えて買っていってくださいね。", "They're quite pricey, so think it over before you buy." },
        new[] { "フフフ。", "Heh heh heh." },
        new[] { "フフフ<br>いらっしゃい。", "Heh heh heh.<br>Welcome." },
        new[] { "あー、残念ながら<br>そちらは<co=60,100,200>売り切れ</co>です。<br>他の商品もご覧下さいませ。", "Ah, I'm afraid<br>that one is <co=60,100,200>sold out</co>.<br>Please have a look at our other goods." },
        new[] { "チケットが最大の<0>枚を超えてしまいます。", "You can't exceed <0> tickets." },
        new[] { "おや、お目が高いですね。", "Oh, you have a good eye." },
        new[] { "こちらは<co=60,100,200>現実のお金で購入する</co>ステキな商品です。", "This is a lovely item <co=60,100,200>bought with real money</co>." },
        new[] { "ちびっこは、<co=60,100,200>保護者の方</co>に確認してから購入するようにして下さいね。フフフ。", "Little ones, please ask <co=60,100,200>a parent or guardian</co> before buying. Heh heh heh." },
        new[] { "これからいつでもお店はありますからいつでも来て下さいね。", "The shop is always here, so drop by any time." },
        new[] { "フフフ<br>また来てくださいね。", "Heh heh heh.<br>Please come again." },
        new[] { "<0>さん", "<0>" },
        new[] { "ﾌﾟﾚｲ <0>時間<1>分", "Played <0> hr <1> min" },
        new[] { "申請してみる", "Send a request" },
        new[] { "全国に散らばるユーザーを<br>フレンドとして最大<0>人まで<br>登録できます。<br>フレンドの合計ﾌﾟﾚｲ時間に<br>よって起動時にボーナスが<br>入ります。IDを聞いて友達<br>に申請してみましょう。", "You can register up to <0><br>players from all over<br>as friends.<br>Their total play time<br>gives you a bonus<br>at start-up. Ask for an ID<br>and send a request." },
        new[] { "ﾆｯｸﾈｰﾑ", "Nickname" },
        new[] { "ﾆｯｸﾈｰﾑ ", "Nickname " },
        new[] { "ﾆｯｸﾈｰﾑを入力してください", "Please enter a nickname" },
        new[] { "空白以外で入力してください", "Please enter something other than spaces" },
        new[] { "利用できない文字があります", "Some characters can't be used" },
        new[] { "フレンドのID", "Friend ID" },
        new[] { "フレンドのID ", "Friend ID " },
        new[] { "フレンドIDを入力してください", "Please enter a friend ID" },
        new[] { "おめでとうございます!<br>新しい<co=60,100,200>フレンド</co>が登録されボーナスが入りました!", "Congratulations!<br>A new <co=60,100,200>friend</co> was added and you got a bonus!" },
        new[] { "一緒にプレイしていれば今後もボーナスが入っていきますよ!", "Keep playing together and more bonuses will come!" },
        new[] { "ちなみに<co=255,0,0>アプリは削除しないで</co>下さいね。削除するとフレンドが全部消えて戻せなくなってしまいます。", "By the way, <co=255,0,0>please don't delete the app</co>. If you do, all your friends will be lost for good." },
        new[] { "ゲームの前に", "Before you play" },
        new[] { "あなたのﾆｯｸﾈｰﾑを入力してね", "Please enter your nickname" },
        new[] { "ここをタッチ", "Touch here" },
        new[] { "※あとで変更できます※", "*You can change it later*" },
        new[] { "OK", "OK" },
        new[] { "新しいﾆｯｸﾈｰﾑを入力してね", "Please enter a new nickname" },
        new[] { "<0>  <1>時間 <2>分", "<0>  <1> hr <2> min" },
        new[] { "前回起動時", "Last start-up" },
        new[] { "累計", "Total" },
        new[] { "<0>時間<1>分", "<0> hr <1> min" },
        new[] { "から申請があります。", "sent you a request." },
        new[] { "他<0>件", "<0> more" },
        new[] { "フレンドを探す", "Find friends" },
        new[] { "ﾌﾚﾝﾄﾞ説明", "About friends" },
        new[] { "IDを教える", "Share your ID" },
        new[] { "あなたのIDはこちら(ﾀｯﾁしてね)", "Your ID (touch it)" },
        new[] { "検索はこちら", "Search here" },
        new[] { "ここに入力", "Enter here" },
        new[] { "検索", "Search" },
        new[] { "確認", "Check" },
        new[] { "承認まで時間がかかります", "Approval may take a while" },
        new[] { "申請する", "Send request" },
        new[] { "やめる", "Cancel" },
        new[] { "に申請しました。", "Request sent." },
        new[] { "許可されるまでお待ちください", "Please wait until it is accepted" },
        new[] { "友達に知らせよう", "Tell your friends" },
        new[] { "閉じる", "Close" },
        new[] { "反映まで時間がかかります", "It may take a while to show" },
        new[] { "承認する", "Accept" },
        new[] { "拒否する", "Decline" },
        new[] { "フレンドの承認", "Friend approval" },
        new[] { "フレンド増加", "New friends" },
        new[] { "<co=0070FF><0>さん</co><br>を承認しました。", "Accepted<br><co=0070FF><0></co>." },
        new[] { "ｹﾞｰﾑを進めるとﾎﾞｰﾅｽがあるかも", "Keep playing and a bonus may come" },
        new[] { "※相手には通知されません※", "*They will not be notified*" },
        new[] { "削除する", "Delete" },
        new[] { "もどる", "Back" },
        new[] { "<0>さん\nを削除しますか?", "Delete\n<0>?" },
        new[] { "フレンドについて", "About friends" },
        new[] { "ﾌﾚﾝﾄﾞﾎﾞｰﾅｽ(<0>分毎)", "Friend bonus (every <0> min)" },
        new[] { "ﾌﾚﾝﾄﾞから <co=254,233,1><0></co>時間<co=254,233,1><1></co>分 取得", "You got a friend bonus of <co=254,233,1><0></co> hr <co=254,233,1><1></co> min." },
        new[] { "(最大)", "(Max)" },
        new[] { "受け取る", "Receive" },
        new[] { "また次回", "Next time" },
        new[] { "ﾌﾚﾝﾄﾞﾎﾞｰﾅｽGET", "Friend bonus GET" },
        new[] { "<co=0070FF>チケット<0>枚</co><br>入手できました。", "You got<br><co=0070FF><0> tickets</co>." },
        new[] { "ﾌﾚﾝﾄﾞﾎﾞｰﾅｽ", "Friend bonus" },
        new[] { "フレンドが<co=254,233,1><0>人</co>増えました!", "You have <co=254,233,1><0></co> more friends!" },
        new[] { "<co=0,128,255><0></co>さんが<br>ﾌﾚﾝﾄﾞになりました!", "<co=0,128,255><0></co><br>is now your friend!" },
        new[] { "通信できませんでした。|設定を確認し時間を|おいて挑戦して下さい。&ﾌﾚﾝﾄﾞは<friend_max>人まで登録できます", "Could not connect.|Check your settings and|try again later.&You can register up to <friend_max> friends" },
        new[] { "サポート専用\nｼｮｯﾌﾟｺｰﾄﾞを入力して下さい", "Support only\nPlease enter the shop code" },
        new[] { "ｼｮｯﾌﾟｺｰﾄﾞ", "Shop code" },
        new[] { "セーブデータを受信する", "Receive save data" },
        new[] { "サポート専用\nお問合せｺｰﾄﾞを入力して下さい", "Support only\nPlease enter the inquiry code" },
        new[] { "お問合せｺｰﾄﾞ", "Inquiry code" },
        new[] { "オススメアプリ情報", "Recommended apps" },
        new[] { "タイトル画面へ", "To the title screen" },
        new[] { "お友達にこのアプリを紹介", "Tell your friends about this app" },
        new[] { "0Pは登録できません。", "0P cannot be registered." },
        new[] { "<0>は登録できません。", "<0> cannot be registered." },
        new[] { "ｱﾌﾟﾘのﾊﾞｰｼﾞｮﾝｱｯﾌﾟを行います", "The app will be updated" },
        new[] { "システムの都合上 <0> は使えません", "<0> cannot be used for system reasons" },
        new[] { "<0>を入力して下さい", "Please enter <0>" },
        new[] { "ｱﾌﾟﾘ起動中", "Starting the app" },
        new[] { "リソース読込失敗", "Failed to load resources" },
        new[] { "スタート", "Start" },
        new[] { "セーブスロット", "Save slots" },
        new[] { "中断データから再開", "Resume from the suspended data" },
        new[] { "セーブデータを読込", "Load save data" },
        new[] { "中断データなし", "No suspended data" },
        new[] { "空きスロット", "Empty slot" },
        new[] { "<0>年", "Yr <0>" },
        new[] { "<0>月 <1>週", "Month <0> Week <1>" },
        new[] { "システムの都合上 / | < > \\ は使えません", "/ | < > \\ cannot be used for system reasons" },
        new[] { "データを選択してください", "Please choose the data" },
        new[] { "セーブデータがありません", "There is no save data" },
        new[] { "このゲームについて", "About this game" },
        new[] { "最高クリアポイント", "Best clear points" },
        new[] { "記録がありません", "No records" },
        new[] { "該当　無し", "None" },
        new[] { "<0>最新号<br>が発行されました", "The latest issue of<br><0> is out" },
        new[] { "はい", "Yes" },
        new[] { "いいえ", "No" },
        new[] { "ｼｽﾃﾑ", "System" },
        new[] { "セーブ", "Save" },
        new[] { "設定変更", "Settings" },
        new[] { "遊び方", "How to play" },
        new[] { "ハイスコア", "High score" },
        new[] { "ｹﾞｰﾑ終了", "Quit game" },
        new[] { "続きから", "Continue" },
        new[] { "最初から", "New game" },
        new[] { "建築", "Build" },
        new[] { "情報", "Info" },
        new[] { "ｱｲﾃﾑ", "Items" },
        new[] { "ﾀｲﾄﾙへ", "To title" },
        new[] { "小計 <0>P", "Subtotal <0>P" },
        new[] { "合計 <0>P !!", "Total <0>P !!" },
        new[] { "<0>個", "x<0>" },
        new[] { "<0>種", "<0> kinds" },
        new[] { "<0>人", "<0> people" },
        new[] { "<0>P", "<0>P" },
        new[] { "<0>P !!", "<0>P !!" },
        new[] { "ゲームセーブ中", "Saving the game" },
        new[] { "会話ウィンドウ", "Talk window" },
        new[] { "イベント", "Events" },
        new[] { "設定", "Settings" },
        new[] { "画面", "Screen" },
        new[] { "ｽﾋﾟｰﾄﾞ", "Speed" },
        new[] { "BGM", "BGM" },
        new[] { "効果音", "Sound effects" },
        new[] { "画面回転", "Screen rotation" },
        new[] { "描画優先", "Quality first" },
        new[] { "速度優先", "Speed first" },
        new[] { "高速", "Fast" },
        new[] { "普通", "Normal" },
        new[] { "自動", "Auto" },
        new[] { "固定", "Fixed" },
        new[] { "速度優先にすると一部の演出や", "Speed first removes some effects" },
        new[] { "表示が削除されます", "and displays" },
        new[] { "ゲームの動作速度を変更します", "Changes the speed of the game" },
        new[] { "ｹﾞｰﾑをｸﾘｱすると変更できます", "Can be changed once you clear the game" },
        new[] { "本体の向きに合わせて", "Sets whether the screen rotates" },
        new[] { "画面を回転するか設定します", "with the device" },
        new[] { "ゲーム中のボリュームを", "Sets the volume" },
        new[] { "設定します", "" },
        new[] { "クリアポイント", "Clear points" },
        new[] { "ｸﾘｱﾎﾟｲﾝﾄの計算", "Clear points calculation" },
        new[] { "= + <0>P", "= + <0>P" },
        new[] { "次へ", "Next" },
        new[] { "維持/月", "Upkeep/mo." },
        new[] { "基本", "Base" },
        new[] { "ﾎﾞｰﾅｽ", "Bonus" },
        new[] { "合計", "Total" },
        new[] { "ボーナス", "Bonus" },
        new[] { "男性", "Male" },
        new[] { "女性", "Female" },
        new[] { "<0>月", "Month <0>" },
        new[] { "維持費", "Upkeep" },
        new[] { "<0>/月", "<0>/mo." },
        new[] { "未設定", "Not set" },
        new[] { "価格", "Price" },
        new[] { "在庫", "In stock" },
        new[] { "所有数", "Owned" },
        new[] { "完了", "Complete" },
        new[] { "実行中", "In progress" },
        new[] { "<0>個 完了", "<0> complete" },
        new[] { "<0>　<1>月号", "<0>　Issue <1>" },
        new[] { "アイテム一覧", "Item list" },
        new[] { "所有", "Owned" },
        new[] { "アイテムの一覧", "List of items" },
        new[] { "使用回数", "Times used" },
        new[] { "<0> 回", "<0> times" },
        new[] { "『<0>』", "\"<0>\"" },
        new[] { "概要", "Summary" },
        new[] { "期間", "Period" },
        new[] { "費用", "Cost" },
        new[] { "名前", "Name" },
        new[] { "順位", "Rank" },
        new[] { "施設の一覧", "List of facilities" },
        new[] { "全て", "All" },
        new[] { "全ての施設", "All facilities" },
        new[] { "一覧", "List" },
        new[] { "今のセーブデータに<br>上書きされます", "This will overwrite<br>the current save data" },
        new[] { "今のセーブデータは<br>消えてしまいます", "The current save data<br>will be lost" },
        new[] { "ゲームセーブ完了", "Game saved" },
        new[] { "画面をスクロールしながら建てる場所を選びます。建物をタッチしながら動かせば細かい調整もできます。", "Scroll the screen to choose where to build. Touch and drag the building to fine-tune its place." },
        new[] { "既に設定されています", "Already set" },
        new[] { "お金が足りません", "You don't have enough money." },
        new[] { "臨時収入 <co=000080><0></co>を入手しました", "You got an extra income of <co=000080><0></co>" },
        new[] { "人の追跡を開始します。<br>このあと、もう一回人をタッチすると詳しい情報も見れます。", "Now following this person.<br>Touch them once more to see the details." },
        new[] { "<0>を建築中です", "Building <0>" },
        new[] { "『<0>』を撤去", "Remove \"<0>\"" },
        new[] { "どこまで撤去しますか？", "How far do you want to remove?" },
        new[] { "どこから<0>を敷きますか？", "Where do you want to start laying <0>?" },
        new[] { "どこまで敷きますか？", "How far do you want to lay it?" },
        new[] { "春", "Spring" },
        new[] { "夏", "Summer" },
        new[] { "秋", "Autumn" },
        new[] { "冬", "Winter" },
        new[] { "『<co=008000><0></co>』が完了", "\"<co=008000><0></co>\" is complete" },
        new[] { "維持費が<0> ひかれました", "<0> was paid for upkeep" },
        new[] { "ヴェルモニュース", "Velmo News" },
        new[] { "ヴェルモパークに飛びます", "Going to Velmo Park" },
        new[] { "アプリ紹介ページに飛びます", "Going to the app's page" },
        new[] { "ゲームを終了して", "Quit the game and" },
        new[] { "ヴェルモパークへ接続します", "Connecting to Velmo Park" },
        new[] { "アプリ紹介ページへ接続します", "Connecting to the app's page" },
        new[] { "サイトへ行く", "Go to the site" },
        new[] { "ゲームを終了します", "Quitting the game" },
        new[] { "最新ゲームの情報は", "For the latest games," },
        new[] { "ヴェルモパークでGET", "GET them at Velmo Park" },
        new[] { "通貨単位", "Currency" },
        new[] { "円", "\\" },
        new[] { "ドル", "$" },
        new[] { "お金の表記を変更できます", "You can change how money is shown" },
        new[] { "\\100 = $1というレートです", "Note that ￥100 = ＄1." },
        new[] { "ヴェルモパークはこちら", "Velmo Park is here" },
        new[] { "認証中", "Authenticating" },
        new[] { "名前を入力して下さい", "Please enter a name" },
        new[] { "全角<0>文字以内にして下さい", "Please use up to <0> full-width characters" },
        new[] { "<0>年<1>月<2>週", "Yr <0> Month <1> Week <2>" },
        new[] { "ロードに失敗しました", "Failed to load" },
        new[] { "読み込みに失敗しました。", "Loading failed." },
        new[] { "通信を許可し電波状態を確認して下さい。", "Please allow communication and check your signal." },
        new[] { "通信を許可し電波状況<br>を確認して下さい", "Please allow communication<br>and check your signal" },
        new[] { "認証に失敗しました。", "Authentication failed." },
        new[] { "サーバーエラーが発生しました。", "A server error occurred." },
        new[] { "データエラーが発生しました。<br>アプリを再インストールしてください。", "A data error occurred.<br>Please reinstall the app." },
        new[] { "起動失敗 アプリを再起動して下さい", "Start-up failed. Please restart the app" },
        new[] { "ゲーム開始に失敗しました", "Failed to start the game" },
        new[] { "中断ﾃﾞｰﾀ<0>", "Suspended data <0>" },
        new[] { "ｾｰﾌﾞﾃﾞｰﾀ<0>", "Save data <0>" },
        new[] { "全てのﾃﾞｰﾀを送信", "Send all data" },
        new[] { "エラー内容を表示する", "Show the error details" },
        new[] { "全てのデータを送信します", "Sending all data" },
        new[] { "中断データ<0> を送信します", "Sending suspended data <0>" },
        new[] { "セーブデータ<0> を送信します", "Sending save data <0>" },
        new[] { "送信を完了しました。<br>ご協力ありがとうございます。<br>今後もヴェルモパークを宜しくお願い致します。", "Sending complete.<br>Thank you for your help.<br>We hope you keep enjoying Velmo Park." },
        new[] { "エラーが発生しました<br>リトライしますか？", "An error occurred.<br>Try again?" },
        new[] { "セーブデータの送信", "Send save data" },
        new[] { "送る内容を選んでください", "Please choose what to send" },
        new[] { "データの送信中", "Sending data" },
        new[] { "電源キーを押さないでください。", "Please don't press the power key." },
        new[] { "ｴﾗｰ", "Error" },
        new[] { "エラーが発生しました。", "An error occurred." },
        new[] { "決定", "OK" },
        new[] { "アプリの設定画面から「アプリの権限」をすべてオンにして再起動して下さい。", "Please turn on all \"App permissions\" in the app's settings and restart." },
        new[] { "しばらくお待ちください", "Please wait a moment" },
        new[] { "権限：ストレージを許可して起動し直してください。<br>※ゲームの保存に必要となります。", "Please allow the storage permission and restart.<br>*It is needed to save the game." },
        new[] { "起動できません。", "Cannot start." },
        new[] { "内容を短くして下さい", "Please make it shorter" },
        new[] { "Tapjoyの機能をご利用する際には\n追跡型広告制限を解除し、アプリを再起動してください。\n設定アプリ > プライバシー > 広告 > 追跡型広告制限", "To use the Tapjoy features,\nturn off Limit Ad Tracking and restart the app.\nSettings > Privacy > Advertising > Limit Ad Tracking" },
        new[] { "広告読み込み中", "Loading ad" },
        new[] { "この後、動画広告が表示されるよ", "A video ad will show next" },
        new[] { "この後、オファーウォールが表示されるよ", "An offer wall will show next" },
        new[] { "カレンシーセールが\n始まりました！", "The currency sale\nhas begun!" },
        new[] { "データ受信", "Receive data" },
        new[] { "ｺｰﾄﾞ入力", "Enter code" },
        new[] { "最終更新[<0>]<br>ヴェルモアカウントに紐づいたデータが見つかりました。<br>このデータで復元しますか?", "Last updated [<0>]<br>Data linked to your Velmo account was found.<br>Restore from this data?" },
        new[] { "ヴェルモランドの<br>フレンドから探す", "Search among your<br>Velmo Land friends" },
        new[] { "<btn=10>ボタンを押すとカーソルモードになります。<br><btn=16,1>/<btn=29,0>でカーソルを移動して<br><btn=3>/<btn=0>ボタンでタッチしたのと同じ動きをするよ<br>もう一度、<btn=10>ボタンを押すと元に戻ります。", "Press <btn=10> Button to enter Cursor Mode.<br>Move the cursor with <btn=16,1>/<btn=29,0> and press<br> <btn=3>/<btn=0> as an alternative to tapping the touch screen.<br>Press the <btn=10> Button again to exit this mode." },
        new[] { "ゲームを再起動して下さい。", "Please restart the software." },
        new[] { "システム準備中", "Preparing system..." },
        new[] { "セーブデータが破損しています。<br>復旧を試みますか？", "Save data is corrupted. <br>Try to restore it?" },
        new[] { "復旧に失敗しました。", "Restore failed." },
        new[] { "破損したセーブデータを削除して<br>ゲームを開始しますか？", "Delete the corrupted data and<br>start a new game?" },
        new[] { "ゲームを終了してください。", "Please close the game." },
        new[] { "<btn=10>ボタンを押すとカーソルモードになります。<br><btn=16,1>/<btn=29,0>でカーソルを移動して<br><btn=3>/<btn=0>ボタンで選択できるよ。<br>もう一度、<btn=10>ボタンを押すと元に戻ります。", "Press <btn=10> Button to enter Cursor Mode.<br>Move the cursor with <btn=16,1>/<btn=29,0> and<br>choose with <btn=3>/<btn=0>.<br>Press the <btn=10> Button again to exit this mode." },
    };

    /// <summary>
    /// Each row is a pair, Japanese key first and English second. Keys are compared as plain
    /// strings, so full-width and half-width spellings are different keys and need a row each, as
    /// セーブ and ｾｰﾌﾞ have, both giving "Save". The English may differ from that of the translate
    /// table for the same key: 決定 is "Confirm" here and "OK" there, so the two tables can't be
    /// merged without changing what is shown.
    /// </summary>
    private static readonly string[][] BUILTIN_SOFTLABEL_TABLE_SOURCE =
    {
        new[] { "決定", "Confirm" },
        new[] { "終了", "Finish" },
        new[] { "戻る", "Back" },
        new[] { "はい", "Yes" },
        new[] { "いいえ", "No" },
        new[] { "確認", "Check" },
        new[] { "セーブ", "Save" },
        new[] { "メニュー", "Menu" },
        new[] { "MAP", "Map" },
        new[] { "通常", "Normal" },
        new[] { "出発", "Depart" },
        new[] { "全て", "All" },
        new[] { "完了", "Complete" },
        new[] { "HELP", "Help" },
        new[] { "自分", "Self" },
        new[] { "上位", "Top" },
        new[] { "ｻｲﾄ", "Site" },
        new[] { "価格", "Price" },
        new[] { "人気", "Popular" },
        new[] { "開始", "Start" },
        new[] { "編集", "Edit" },
        new[] { "相性", "Compat." },
        new[] { "回転", "Rotate" },
        new[] { "称号", "Name" },
        new[] { "次へ", "Next" },
        new[] { "報告書", "Report" },
        new[] { "輸出", "Export" },
        new[] { "自動", "Auto" },
        new[] { "ヒント", "Hint" },
        new[] { "順番", "Order" },
        new[] { "捕捉", "Note" },
        new[] { "初期化", "Defaults" },
        new[] { "退却", "Remove" },
        new[] { "高速", "Fast" },
        new[] { "標準", "Normal" },
        new[] { "解除", "Cancel" },
        new[] { "販売", "Sell" },
        new[] { "改名", "Rename" },
        new[] { "詳細", "Details" },
        new[] { "辞典", "Guide" },
        new[] { "反転", "Rotate" },
        new[] { "中止", "Cancel" },
        new[] { "階層", "Floor" },
        new[] { "説明", "Info" },
        new[] { "お任せ", "Auto" },
        new[] { "切替", "Toggle" },
        new[] { "外す", "Remove" },
        new[] { "省略", "Skip" },
        new[] { "地図", "Map" },
        new[] { "ｽﾃｰﾀｽ", "Status" },
        new[] { "部隊", "Units" },
        new[] { "棄権", "Forfeit" },
        new[] { "作戦", "Tactics" },
        new[] { "ｿｰﾄ", "Sort" },
        new[] { "診断", "Diagnose" },
        new[] { "ｾｰﾌﾞ", "Save" },
        new[] { "ﾒﾆｭｰ", "Menu" },
        new[] { "補足", "Supplement" },
        new[] { "設定", "Setting" },
        new[] { "下へ", "Down" },
        new[] { "上へ", "To top" },
        new[] { "清算", "Liquidation" },
        new[] { "合成", "Synthesis" },
        new[] { "仲間", "Fellow" },
        new[] { "追跡", "Tracking" },
        new[] { "最大", "Maximum" },
        new[] { "褒美", "Reward" },
        new[] { "船へ", "To ship" },
        new[] { "牢屋", "Jail" },
        new[] { "ｼﾞｮﾌﾞ", "Job" },
        new[] { "ﾊﾟｽﾜｰﾄﾞ", "Password" },
        new[] { "GET!!", "GET !!" },
        new[] { "ｵｽｽﾒ", "Recommended" },
        new[] { "閉じる", "Close up" },
        new[] { "行動", "Action" },
        new[] { "倉庫", "Warehouse" },
        new[] { "効果", "Effect" },
        new[] { "同意", "Consent" },
        new[] { "規約", "Agreement" },
        new[] { "ｼｬｯﾌﾙ", "Shuffle" },
        new[] { "停止", "Stop" },
        new[] { "履歴", "History" },
        new[] { "投入", "Input" },
        new[] { "完成", "Completion" },
        new[] { "解雇", "Dismissal" },
        new[] { "ｽｷﾙ", "Skill" },
        new[] { "vezozid", "Tuvali" },
        new[] { "撤去", "Removal" },
        new[] { "購入", "Purchase" },
        new[] { "売却", "Sale" },
        new[] { "LVUP", "LVUP" },
        new[] { "ｽﾞｰﾑ", "Zoom" },
        new[] { "情報", "Information" },
        new[] { "復元", "Restore" },
    };

    // Texts of controller builds; this program has none.
    private static readonly string[][] BUILTIN_CONSOLE_TABLE = System.Array.Empty<string[]>();

    // The working tables: the built-in rows, which a loaded pack gives a third cell of its own.
    private static readonly string[][] BUILTIN_TRANSLATE_TABLE = _copyRows(BUILTIN_TRANSLATE_TABLE_SOURCE);
    /// <summary>
    /// Static fields are initialised in the order they are written, so both source tables have to
    /// stand above these two copies. If a source were moved below, _copyRows would receive null and
    /// throw, and the whole type would then fail to initialise.
    /// </summary>
    private static readonly string[][] BUILTIN_SOFTLABEL_TABLE = _copyRows(BUILTIN_SOFTLABEL_TABLE_SOURCE);

    // Built at first use: this type is touched early in the start, and most of its patterns
    // serve packs and tables the first frame never reads (a race builds one twice, which is harmless).
    private static Regex? codeEn_;
    /// <summary>
    /// Matches exactly "en" and "en-us", in lower case, so the caller has to lower the code first.
    /// Another English code such as "en-gb" does not match and is settled by the last line of
    /// _multiLangColumn.
    /// </summary>
    private static Regex CODE_EN => codeEn_ ??= new Regex("^en(-us)?$", RegexOptions.CultureInvariant);
    private static Regex? codeZhCn_;
    /// <summary>
    /// Anchored at the start but not at the end, so "zh-cn" and "zh-sg" match with or without
    /// something after them. Plain "zh" and "zh-tw" do not match and go on to the general "zh"
    /// test, which means traditional Chinese.
    /// </summary>
    private static Regex CODE_ZH_CN => codeZhCn_ ??= new Regex("^zh(-cn|-sg)", RegexOptions.CultureInvariant);

    /// <summary>
    /// The language code the present lookup tables were made for. TranslateBuiltInMultiLangText
    /// compares it with the current code to decide on a rebuild, and MakeBuiltInMultiLangTable sets
    /// it as its last step. It holds the code as GetLanguageCode returned it, not the lowered form
    /// used to choose a column.
    /// </summary>
    private static string? builtInMultiLangCode_
    {
        get => builtInMultiLangCodeSlot_.Value;
        set => builtInMultiLangCodeSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string> builtInMultiLangCodeSlot_ = new ContextLocal<string>();

    /// <summary>
    /// Copies both levels: a new outer array and a new array for each row. The outer copy matters
    /// because a C# array can't grow, so giving a row a third cell means putting a longer array in
    /// its slot, and without the copy that would change the source table as well. An empty table
    /// gives an empty copy, while a null row would throw.
    /// </summary>
    private static string[][] _copyRows(string[][] rows)
    {
        var copy = new string[rows.Length][];
        // Clone copies the cells of one row only as references, which is enough here because
        // strings can't be changed. Writing another string to a cell of the copy leaves the source
        // row as it was.
        for (int i = 0; i < rows.Length; i++) copy[i] = (string[])rows[i].Clone();
        return copy;
    }

    /// <summary>Looks a text up in the multi-language table, made for the current language code when it changed.</summary>
    public static bool TranslateBuiltInMultiLangText(string text, out string to)
    {
        // The code is asked for on each lookup, so a switch of language takes effect at the next
        // text without anyone having to announce it. The comparison is exact, so a code that
        // differs only in case also causes a rebuild, which gives the same rows again.
        if (builtInMultiLangCode_ != GetLanguageCode())
        {
            MakeBuiltInMultiLangTable();
        }
        // The reference is taken once, so the null test and the lookup work on the same dictionary
        // even if the field is given a new one in between.
        Dictionary<string, string>? table = builtInMultiLangTable_;
        // The key must equal the Japanese text of the row character for character, tags and
        // placeholders included. "広告まで <0>秒" is found, but the same text with 5 already put in
        // place of <0> is not, so translate first and fill in the numbers afterwards.
        if (table != null && table.TryGetValue(text, out string? value))
        {
            to = value;
            return true;
        }
        // On a miss the text itself is handed back, so a caller can show the out value either way
        // and use the result only to learn whether a row was found. In English "有償" gives "Paid"
        // and true. In Japanese the table is empty, so each text comes back unchanged with false.
        to = text;
        return false;
    }

    /// <summary>Reduces the multi-language table to the current language and reads the controller-build texts.</summary>
    public static void MakeBuiltInMultiLangTable()
    {
        // Read once and kept for the whole build, so the code stored at the end is the very one
        // the column was chosen from.
        string code = GetLanguageCode();
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        // This counts only when the code matches none of the known languages: _multiLangColumn
        // looks at it in its last line, after the tests on the code itself.
        bool japanese = Japanese();
        string c = code.ToLowerInvariant();
        int column = _multiLangColumn(c, japanese);
        // For column 0 the table is left empty on purpose of the lookup: the keys are already the
        // Japanese texts, and a miss returns the key.
        if (column > 0)
        {
            foreach (string[] row in BUILTIN_MULTI_LANG_TABLE)
            {
                // Rows may be of different lengths, but each needs at least the Japanese and the
                // English cell, since row[1] is read without a check. In Korean, column 4, "有償"
                // has five cells and gives "유료", while "システム準備中" has two and gives "Preparing
                // system...". In Thai, column 5, "有償" ends at index 4 and so falls back to "Paid".
                string cell = row.Length > column && row[column].Length > 0 ? row[column] : row[1];
                // The cell can be empty here only if the English one is empty too. Such a row is
                // left out, so the lookup misses and the Japanese text is shown rather than
                // nothing.
                if (cell.Length > 0)
                {
                    // Setting through the indexer lets a later row with the same Japanese text
                    // replace an earlier one, where Add would throw.
                    table[row[0]] = cell;
                }
            }
        }
        // A new dictionary is made and stored even when this is no controller build, so texts of
        // the previously chosen language don't remain after a switch.
        var console = new Dictionary<string, string>(StringComparer.Ordinal);
        if (_consoleBuild())
        {
            // The built-in rows go in first, with their English cell whatever the column, and the
            // file is read after them so that its entries win for the same key. With no built-in
            // rows the loop does nothing and the file supplies all the texts.
            foreach (string[] row in BUILTIN_CONSOLE_TABLE) console[row[0]] = row[1];
            _readConsoleTexts(column, console);
        }
        // The fields are set after both dictionaries are complete, and the code comes last. If
        // reading the controller texts throws, the old tables and the old code stay together, and
        // the next lookup in the new language sees the difference and tries the build again.
        builtInMultiLangTable_ = table;
        consoleTextTable_ = console;
        builtInMultiLangCode_ = code;
    }

    // 0: no column (Japanese).
    private static int _multiLangColumn(string c, bool japanese)
    {
        // The result is an index into the cells of a multi-language row and into CONSOLE_SUFFIX,
        // and the first test that fits decides. The code is expected in lower case. Since only the
        // start is compared, a region may follow: "ja-jp" gives 0 just as "ja" does.
        if (c.StartsWith("ja", StringComparison.Ordinal)) return 0;
        if (CODE_EN.IsMatch(c)) return 1;
        if (CODE_ZH_CN.IsMatch(c)) return 2;
        // This has to come after the test for simplified Chinese, because "zh-cn" starts with "zh"
        // as well and would otherwise get the traditional column. What arrives here is for example
        // "zh" or "zh-tw".
        if (c.StartsWith("zh", StringComparison.Ordinal)) return 3;
        if (c.StartsWith("ko", StringComparison.Ordinal)) return 4;
        if (c.StartsWith("th", StringComparison.Ordinal)) return 5;
        // Codes that fit none of the tests, such as "fr" or "en-gb", follow Japanese(): column 0
        // and thus untranslated texts when it is true, English when it is false.
        return japanese ? 0 : 1;
    }

    /// <summary>
    /// Decides whether the controller texts are loaded at all. The two console platforms answer yes
    /// at once; anywhere else it takes both the editor and a stored preference.
    /// </summary>
    private static bool _consoleBuild()
    {
        Platforms platform = Config.Platform();
        if (platform == Platforms.NSwitch || platform == Platforms.PS4)
        {
            return true;
        }
        // The preference store is asked only when the editor flag is set, as the && stops at a
        // false left side. The value must be exactly "joystick"; any other value leaves the
        // controller texts out.
        return Config.QUARN_EDITOR && PreferenceStores.Engine.GetString("JOYSTICK_EMULATION") == "joystick";
    }

    /// <summary>
    /// The order must match the columns returned by _multiLangColumn: index 2 is simplified
    /// Chinese, so "zh-cn", and index 3 traditional, so "zh". A new language needs an entry here as
    /// well as its column, or the index runs past the end in a controller build. Unlike the
    /// multi-language table, Japanese has a use for its index 0, because its texts are read from a
    /// file too.
    /// </summary>
    private static readonly string[] CONSOLE_SUFFIX = { "ja", "en", "zh-cn", "zh", "ko", "th" };

    /// <summary>
    /// Adds the texts of one language file to the given dictionary. The file is a list of pairs
    /// over two lines, first the key and then its text, with blank lines and // lines ignored.
    /// Entries already in the dictionary stay unless the file names the same key.
    /// </summary>
    private static void _readConsoleTexts(int column, Dictionary<string, string> console)
    {
        // The name is put together from the column, so column 2 reads "console_zh-cn.txt" and
        // column 0 "console_ja.txt".
        byte[]? bytes = Storage.Read(3, false, "console_" + CONSOLE_SUFFIX[column] + ".txt");
        // Without a file the dictionary stays as the caller filled it. There is no second try with
        // the English file, unlike the cell fallback of the multi-language table.
        if (bytes == null)
        {
            return;
        }
        // Carriage returns are taken out before the split, so files with either kind of line end
        // give the same lines.
        string[] lines = StringUtil.GetString(bytes).Replace("\r", "", StringComparison.Ordinal).Split('\n');
        // Carries the pairing from one line to the next: null means that the next line used is a
        // key, otherwise it is the text for this key. A key at the end of the file with no text
        // after it is dropped.
        string? key = null;
        foreach (string raw in lines)
        {
            string line = raw.Trim();
            // Skipped lines leave the waiting key alone, so blanks and comments may stand between
            // a key and its text. It also means that a blank line can't serve as an empty text:
            // the next used line would be taken as the text, and the pairs after it would shift by
            // one.
            if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal)) continue;
            // A leading <po=...> tag is cut from key and text lines alike, before the pairing, so
            // lookups must use the key without it. For example "<po=3>メニュー" becomes "メニュー".
            if (line.StartsWith("<po=", StringComparison.Ordinal))
            {
                int gt = line.IndexOf('>');
                // Cuts after the first ">" and removes just this one tag; other tags in the line
                // stay. Without a ">" the line is kept whole. The rest is not trimmed or tested
                // for emptiness again, so a line holding nothing but the tag counts as an empty
                // key or text.
                if (gt >= 0) line = line.Substring(gt + 1);
            }
            if (key == null)
            {
                key = line;
            }
            else
            {
                // A key that appears again replaces the earlier text, whether that came from this
                // file or from the built-in rows.
                console[key] = line;
                key = null;
            }
        }
    }

    /// <summary>A debug page of the translate table's keys, two a line, moving on with the frame.</summary>
    public static void DrawDisplay_BUILTIN_TRANSLATE_TABLE(Graphics g, int viewW, int viewH, int frame)
    {
        // In any other language nothing is drawn, and a line is logged only if printing is
        // switched on.
        if (!Japanese())
        {
            if (Config.PRINT) Log.Println("DrawDisplay_BUILTIN_TRANSLATE_TABLE    [not japanese]");
            return;
        }
        string[][] table = BUILTIN_TRANSLATE_TABLE;
        // The number of text lines that fit at 12 units each; the same 12 sets the y position
        // below, so the two must change together. A height of 240 gives 20 lines and thus 40 keys
        // a page, and a height under 12 gives none, so nothing is drawn.
        int n = viewH / 12;
        // Each frame moves on by a full page of n * 2 keys and wraps at the end of the table. With
        // 20 lines and a table of, say, 300 rows, frame 8 gives 320 % 300 = 20. The product is
        // formed as a long because a large frame count would overflow an int, and the remainder
        // fits an int again. The frame must not be negative, since % keeps the sign and the index
        // would be negative too.
        int start = (int)((long)frame * n * 2 % table.Length);
        g.SetColor(255, 255, 255, 0);
        for (int line = 0; line < n; line++)
        {
            // The start can pass the end of the table within a page, as it is raised by 2 a line
            // without being wrapped, so the remainder is taken at each access.
            g.DrawString(table[start % table.Length][0], 0, 12 * line);
            // The right-hand key wraps by itself: when the left one is the last row of the table,
            // this one is row 0.
            g.DrawString(table[(start + 1) % table.Length][0], viewW / 2, 12 * line);
            start += 2;
        }
    }
}
