# Uses most of the story player's staging. The game never plays it: see it with ./dev show Story#.

story crossroads
  bg_set meadow+1
  sound_start village
  place_set_name 風車の丘
  enter anne right
  enter edward left
  edward: アン、見てごらん。風車が止まっている。
    風はこんなに吹いているのに……
    これも長すぎる秋のせいだろうか。
  anne: 軸に何か挟まってるだけかもしれないよ。
    時計守の娘にまかせて！
  sound_start_se decision
  screen_shake
  enter rusty centre
  rusty: わわっ、どいてどいて〜！
    オイラ、追われてるんだぞ！
  exit rusty
  image_set 1 y=40
  : 草むらに、ひと振りの剣が落ちていた。
  image_delete
  screen_fade_out
  chara_delete_all time=0
  bg_set village_night
  place_set_name ミルベル村
  screen_fade_in
  enter lise centre
  lise: お帰りなさい。けがはありませんか？

story aside
  anne: 橋を渡れば、村はすぐそこよ！
  edward: 待って。茂みに何かいる。
